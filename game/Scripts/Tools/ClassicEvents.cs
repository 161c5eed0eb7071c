/// <summary>Lets content react to an object being created, shown and hidden.</summary>
public class ClassicEvents : Component
{
    public WiredEvent onAwakeEvent = new();
    public WiredEvent onEnableEvent = new();
    public WiredEvent onDisableEvent = new();

    protected override void OnCreated() => onAwakeEvent.Invoke();

    protected override void OnEnabled() => onEnableEvent.Invoke();

    protected override void OnDisabled() => onDisableEvent.Invoke();
}
