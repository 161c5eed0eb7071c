using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Cameras;

/// <summary>
/// A viewpoint that the <see cref="CameraRig"/> takes while this object is active. It keeps its authored rotation and
/// trails a target.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Transform? trailed;

    /// <summary>Null while there is nothing alive to follow; the camera then stays where it is put.</summary>
    [Authored]
    public Transform? FollowTarget
    {
        get => field.IsAlive() ? field : field = FindTagged();
        set;
    }

    /// <summary>Whenever it has no target, it takes the active top-level object with this tag.</summary>
    [Authored]
    public string FollowTag { get; set; } = "";

    [Authored]
    public Vector3 FollowOffset { get; set; }

    /// <summary>How much of the target's position counts on each world axis.</summary>
    [Authored]
    public Vector3 FollowWeights { get; set; } = Vector3.One;

    /// <summary>How many seconds it lags behind on each axis.</summary>
    [Authored]
    public Vector3 Damping { get; set; }

    [Authored]
    public float FieldOfView { get; set; } = 60f;

    /// <summary>How long the rig takes to get here from another view.</summary>
    [Authored]
    public float BlendSeconds { get; set; } = 1f;

    protected internal override void OnEnabled() => trailed = null;

    internal void Follow(float seconds)
    {
        if (FollowTarget is not { } target)
            return;
        var wanted = target.Position * FollowWeights + FollowOffset;
        var lagKept = target == trailed ? Damping / (Damping + new Vector3(seconds + float.Epsilon)) : Vector3.Zero;
        Transform.Position = Vector3.Lerp(wanted, Transform.Position, lagKept);
        trailed = target;
    }

    private Transform? FindTagged()
    {
        for (int i = 0; FollowTag != "" && SceneObject.IsActiveInScene && i < Stage.LoadedScenes.Count; i++)
        {
            foreach (var root in Stage.LoadedScenes[i].RootList)
            {
                if (root.IsActive && root.Tag == FollowTag)
                    return root.Transform;
            }
        }
        return null;
    }
}
