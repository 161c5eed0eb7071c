namespace BRASK.Assets.FSM.Transitions;

/// <summary>A transition that asks a condition every frame.</summary>
public sealed class ConditionTransition(Func<bool> condition, StateBase fromState, StateBase toState, bool result)
    : Transition(fromState, toState, result)
{
    public override bool ShouldTransition() => condition();
}
