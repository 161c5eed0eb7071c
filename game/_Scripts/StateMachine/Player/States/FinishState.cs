/*
 * Freezes the rig on entry by switching off the mover and swerving, then waits for isFinished to
 * clear before passing to IdleState. Leaving returns the rig to its start and resets its fire
 * data.
 */
using BRASK.Assets.FSM.Transitions;
using Managers.Vibration;

namespace BRASK._Scripts.StateMachine.States;

/// <summary>Standing where the run ended, until the run controller forgets that it did.</summary>
public sealed class FinishState() : State<PlayerStateMachine>("FinishState")
{
    public override void OnEnter()
    {
        base.OnEnter();
        _stateMachine.references.mover.Enabled = false;
        _stateMachine.references.swerveMechanic.IsSwerveEnabled = false;
        _stateMachine.SetAnimation(Hand.Animation.Fail);
        VibrationManager.PlayVibrationType(HapticPreset.SoftImpact);
        // ShootingState comes here when isFinished is true; the false makes this wait for the
        // opposite.
        AddTransition(new ConditionTransition(() => GameManager.Instance.isFinished, this, new IdleState(), false));
    }

    public override void OnUpdate() { }

    public override void OnExit()
    {
        _stateMachine.SetPositionToStartPosition();
        _stateMachine.references.fireData.UpgradeFireDataReset();
        CameraManager.Instance.SetDefaultCamera();
        VibrationManager.PlayVibrationType(HapticPreset.SoftImpact);
    }
}
