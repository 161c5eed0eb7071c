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

    private static void TellSide<T>(Collider own, Collider other, Action<T, Collider> tell) where T : class
    {
        var bodyObject = own.Body?.SceneObject;
        own.SceneObject.Tell(other, tell);
        if (bodyObject is not null && bodyObject != own.SceneObject)
            bodyObject.Tell(other, tell);
    }
}
