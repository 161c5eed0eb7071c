/// <summary>
/// Runs an actor's current state, switching at most once a frame. It does nothing until given a first state.
/// </summary>
public abstract class StateMachine<T> : Component, IStateMachine<T>, ITriggerListener
{
    /// <summary>
    /// Null until the first Enter; until then frames, triggers and disabling have no effect.
    /// </summary>
    public State<T>? _currentState;

    [Authored]
    protected string _currentStateName = "";

    public Transform actor => Transform;

    protected override void OnFrame()
    {
        if (_currentState is null)
            return;

        var next = _currentState.GetNextState();
        if (next != _currentState)
        {
            // The old state leaves while it is still the current one, before Enter replaces it.
            _currentState.OnExit();
            Enter(next);
        }
        // Reads the field again, so a state entered just now gets its first update in the same
        // frame.
        _currentState.OnUpdate();
    }

    protected override void OnDisabled() => _currentState?.OnActorDisable();

    public abstract T GetStateMachine();

    public void OnTriggerEntered(Collider other) => _currentState?.OnActorTriggerEnter(other);

    public void OnTriggerExited(Collider other) => _currentState?.OnActorTriggerExit(other);

    protected void Enter(State<T> state)
    {
        _currentState = state;
        // The state needs its machine before OnEnter, which may already use it.
        state.SetState(GetStateMachine());
        state.OnEnter();
        _currentStateName = state.StateName;
    }
}
