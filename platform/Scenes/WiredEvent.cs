namespace TurfToss.Platform.Scenes;

/// <summary>What wired events share: the calls that content has wired to them.</summary>
public abstract class WiredEventBase
{
    public IReadOnlyList<WiredCall> Calls { get; internal set; } = [];

    private protected void InvokeCalls(object? argument)
    {
        for (int i = 0; i < Calls.Count; i++)
            Calls[i].Invoke(argument);
    }
}

/// <summary>An event that content wires to methods. Code can listen as well; wired calls run first.</summary>
public sealed class WiredEvent : WiredEventBase
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void Invoke()
    {
        InvokeCalls(null);
        listeners?.Invoke();
    }
}

/// <summary>A wired event with an argument, which goes to each wired method that takes it and has no constants.</summary>
public sealed class WiredEvent<T> : WiredEventBase
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T argument)
    {
        if (Calls.Count > 0)
            InvokeCalls(argument);
        listeners?.Invoke(argument);
    }
}
