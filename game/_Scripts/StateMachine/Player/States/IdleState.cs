/*
 * Plays the idle pose until isStarted turns true, then hands over to a new ShootingState.
 */
using BRASK.Assets.FSM.Transitions;

namespace BRASK._Scripts.StateMachine.States;

/// <summary>Waiting at the start for the run to begin.</summary>
public sealed class IdleState() : State<PlayerStateMachine>("IdleState")
{
    public override void OnEnter()
    {
        base.OnEnter();
        AddTransition(new ConditionTransition(() => GameManager.Instance.isStarted, this, new ShootingState(), true));
        _stateMachine.SetAnimation(Hand.Animation.Idle);
    }

    public override void OnUpdate() { }

    /// <summary>
    /// FinishState switches swerving off, so it must come back on before the next run.
    /// </summary>
    public override void OnExit() => _stateMachine.references.swerveMechanic.IsSwerveEnabled = true;
}
