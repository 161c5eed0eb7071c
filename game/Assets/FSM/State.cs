/// <summary>A state of the machine <typeparamref name="T"/>.</summary>
public abstract class State<T>(string stateName) : StateBase(stateName)
{
    /// <summary>Set when the state becomes current.</summary>
    public T _stateMachine = default!;

    public void SetState(T stateMachine) => _stateMachine = stateMachine;

    /// <summary>The target of the first transition that fires, or this state.</summary>
    public State<T> GetNextState()
    {
        foreach (var transition in _transitions)
        {
            if (transition.ShouldTransition() == transition.Result)
                return (State<T>)transition.ToState;
        }
        return this;
    }
}
