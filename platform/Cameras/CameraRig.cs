using TurfToss.Platform.Graphics;
using TurfToss.Platform.Scenes;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Cameras;

/// <summary>
/// Drives the camera on its object: glides to the virtual camera that was activated last, cuts when the followed
/// object is replaced, and adds the shakes.
/// </summary>
public sealed class CameraRig : Component
{
    private readonly List<VirtualCamera> viewpoints = [];
    private readonly List<ImpulseSource> impulses = [];
    private Transform? followed;
    private View shown;
    private View blendStart;
    private float blendLeft;

    public VirtualCamera? Live { get; private set; }

    internal static void Update()
    {
        if (Stage.IsPlaying && Stage.Find<CameraRig>() is { IsRunning: true } rig)
            rig.Move(GameTime.FrameDelta);
    }

    private void Move(float seconds)
    {
        if (Stage.FindAll(viewpoints).FindLast(candidate => candidate.IsRunning) is not { } live)
            return;
        live.Follow(seconds);
        var wanted = new View(live.Transform.Position, live.Transform.Rotation, live.FieldOfView);

        // The blend starts from an offset, not a place, so that it keeps up with a moving target.
        if (live != Live)
            (blendStart, blendLeft) = (shown with { Position = shown.Position - wanted.Position }, live.BlendSeconds);
        bool isReplaced = live.FollowTarget != followed && (live == Live || !followed.IsAlive());
        if (Live is null || isReplaced)
            blendLeft = 0f;
        (Live, followed) = (live, live.FollowTarget);

        float left = blendLeft > 0f ? blendLeft / live.BlendSeconds : 0f;
        float weight = left * left * (3f - 2f * left);
        blendLeft -= seconds;
        shown = weight == 0f ? wanted : new View(
            wanted.Position + blendStart.Position * weight,
            Quaternion.Slerp(wanted.Rotation, blendStart.Rotation, weight),
            float.Lerp(wanted.FieldOfView, blendStart.FieldOfView, weight));
        Show();
    }

    private void Show()
    {
        var shake = Vector3.Zero;
        foreach (var impulse in Stage.FindAll(impulses))
            shake += impulse.Displacement;
        Transform.Position = shown.Position + Vector3.Transform(shake, shown.Rotation);
        Transform.Rotation = shown.Rotation;
        Get<Camera>()?.FieldOfView = shown.FieldOfView;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView);
}
