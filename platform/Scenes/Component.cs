namespace TurfToss.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Override the hooks you need; an exception in one is logged and the frame
/// goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;
    private bool isLeaving;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                SettleRunning();
        }
    }

    /// <summary>Enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal Hook Hooks { get; set; }

    /// <summary>The first component of the type on this object.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Once, when the object first becomes active, also for a disabled component.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Whenever the component starts running, after the creation hooks of everything that woke with it.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the component's first physics step or frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation, before the cameras move.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>After <see cref="OnDisabled"/>, and only if the component was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    internal void CreateOnce()
    {
        if (isCreated || isLeaving || !SceneObject.IsActiveInScene)
            return;
        isCreated = true;
        HookRunner.Call(this, Hook.Created);
    }

    internal void StartOnce()
    {
        if (isStarted)
            return;
        isStarted = true;
        HookRunner.Call(this, Hook.Started);
    }

    internal void SettleRunning() => SetRunning(isCreated && enabled && !isLeaving && SceneObject.IsActiveInScene);

    /// <summary>Disables the component so that no hook on the way to its destruction can wake it again.</summary>
    internal void StopForGood()
    {
        isLeaving = true;
        SetRunning(false);
    }

    internal void Retire()
    {
        StopForGood();
        if (isCreated)
        {
            isCreated = false;
            HookRunner.Call(this, Hook.Destroyed);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            HookRunner.Join(this, awaitsStart: !isStarted);
        else
            HookRunner.Leave(this);
        HookRunner.Call(this, running ? Hook.Enabled : Hook.Disabled);
    }
}
