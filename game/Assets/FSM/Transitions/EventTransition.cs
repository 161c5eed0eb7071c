namespace BRASK.Assets.FSM.Transitions;

/// <summary>A transition that answers true for good once an event has been raised.</summary>
public sealed class EventTransition : Transition
{
    private readonly WiredEvent? _event;
    private Action? _action;
    private bool _isCompleted;

    public EventTransition(WiredEvent eve, StateBase fromState, StateBase toState, bool result)
        : base(fromState, toState, result)
    {
        _event = eve;
        eve.AddListener(DelegateToAction);
    }

    /// <summary>The callback comes by reference: subscribing to a copy of it would never hear anything.</summary>
    public EventTransition(ref Action? del, StateBase fromState, StateBase toState, bool result)
        : base(fromState, toState, result)
    {
        _action = DelegateToAction;
        del += () => _action?.Invoke();
        Log.Info("<color=orange><b>Subscribed</b></color>");
    }

    public override bool ShouldTransition() => _isCompleted;

    private void DelegateToAction()
    {
        Log.Info("DelegateToAction");
        _isCompleted = true;
        _action = null;
        _event?.RemoveListener(DelegateToAction);
    }
}

/// <summary>An <see cref="EventTransition"/> for an event with an argument, which it ignores.</summary>
public sealed class EventTransition<T> : Transition
{
    private readonly WiredEvent<T>? _event;
    private Action<T>? _action;
    private bool _isCompleted;

    public EventTransition(WiredEvent<T> eve, StateBase fromState, StateBase toState, bool result)
        : base(fromState, toState, result)
    {
        _event = eve;
        eve.AddListener(DelegateToAction);
    }

    public EventTransition(ref Action<T>? del, StateBase fromState, StateBase toState, bool result)
        : base(fromState, toState, result)
    {
        _action = DelegateToAction;
        del += argument => _action?.Invoke(argument);
    }

    public override bool ShouldTransition() => _isCompleted;

    private void DelegateToAction(T argument)
    {
        _isCompleted = true;
        _action = null;
        _event?.RemoveListener(DelegateToAction);
    }
}
