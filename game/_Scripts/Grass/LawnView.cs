using BRASK._Scripts.StateMachine;

namespace BRASK._Scripts;

/// <summary>
/// What the grass camera follows while this object is active: a point between the middle of the lawn and the rig, so
/// that the whole picture stays in view as the mower crosses it.
/// </summary>
public sealed class LawnView : Component
{
    [Authored] private Transform lawn = null!;

    // 0 stays on the lawn's middle, 1 goes with the rig.
    [Authored] private float rigShare = 0.4f;

    // Kept in line with the rig, to go off where the mower vanishes.
    [Authored] private Transform puff = null!;

    protected override void OnEnabled()
    {
        Place();
        CameraManager.Instance.grassCutCamera.FollowTarget = Transform;
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (!PlayerStateMachine.Instance.IsAlive())
            return;
        var rig = PlayerStateMachine.Instance.Transform.Position;
        Transform.Position = Vector3.Lerp(lawn.Position, rig, rigShare);
        puff.Position = puff.Position with { X = rig.X };
    }
}
