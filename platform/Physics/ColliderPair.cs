using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Physics;

/// <summary>Two colliders in contact, in either order.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B)
{
    public bool Equals(ColliderPair other) => A == other.A && B == other.B || A == other.B && B == other.A;

    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

    /// <summary>Tells both sides, unless an earlier contact of this step has switched off or doomed either.</summary>
    public void Report<T>(Action<T, Collider> tell) where T : class
    {
        if (!A.TakesContacts || !B.TakesContacts)
            return;
        TellSide(A, B, tell);
        TellSide(B, A, tell);
    }

    /// <summary>Calls the object's running listeners. As with hooks, an exception is logged and the frame goes on.</summary>
    public static void Tell<T>(SceneObject target, Collider about, Action<T, Collider> tell) where T : class
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } component and T listener))
                continue;
            try
            {
                tell(listener, about);
            }
            catch (Exception failure)
            {
                Log.Error(failure, component);
            }
        }
    }

    private static void TellSide<T>(Collider own, Collider other, Action<T, Collider> tell) where T : class
    {
        var bodyObject = own.Body?.SceneObject;
        Tell(own.SceneObject, other, tell);
        if (bodyObject is not null && bodyObject != own.SceneObject)
            Tell(bodyObject, other, tell);
    }
}
