/// <summary>
/// A way from one state to another, taken when <see cref="ShouldTransition"/> answers <see cref="Result"/>.
/// </summary>
public abstract class Transition(StateBase fromState, StateBase toState, bool result)
{
    private readonly StateBase _fromState = fromState;
    private readonly StateBase _toState = toState;
    public readonly bool Result = result;

    public StateBase ToState => _toState;

    public abstract bool ShouldTransition();
}
