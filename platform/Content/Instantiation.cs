using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Content;

/// <summary>
/// Puts copies of templates, or of live objects, into the game. Their creation and enabling hooks run at once.
/// </summary>
public static class Instantiation
{
    /// <summary>The copy keeps its local placement, under the parent or else in the active scene.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) =>
        Wake(CopyInto(template, parent));

    /// <summary>The copy stands at the world position and rotation before any of its hooks runs.</summary>
    public static SceneObject Instantiate(this SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = CopyInto(template, null);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return Wake(copy);
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null) where T : Component
    {
        var copy = CopyInto(template.SceneObject, parent);
        var counterpart = copy.GetAll<T>()[Array.IndexOf(template.SceneObject.GetAll<T>(), template)];
        Wake(copy);
        return counterpart;
    }

    private static SceneObject CopyInto(SceneObject template, Transform? parent)
    {
        var copy = ObjectCopier.Copy(template);
        copy.Place(parent, Stage.ActiveScene);
        return copy;
    }

    private static SceneObject Wake(SceneObject copy)
    {
        Activation.Settle(copy);
        return copy;
    }
}
