/// <summary>One state of an actor: what it does, and the ways out of it in the order they are tried.</summary>
public abstract class StateBase
{
    private readonly string _stateName;
    protected readonly List<Transition> _transitions = [];

    protected StateBase(string stateName)
    {
        _stateName = stateName;
        FSMUtils.AddCachedList(GetType(), this);
    }

    public string StateName => _stateName;

    public virtual void OnEnter() => Log.Info($"Entered state: {_stateName} - {GetType().Name}");

    public abstract void OnUpdate();

    public virtual void OnActorDisable() { }

    public virtual void OnActorTriggerEnter(Collider other) { }

    public virtual void OnActorTriggerExit(Collider other) { }

    public virtual void OnExit() { }

    public void AddTransition(Transition transition) => _transitions.Add(transition);

    public void ClearTransitions() => _transitions.Clear();
}
