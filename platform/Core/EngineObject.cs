namespace TurfToss.Platform.Core;

/// <summary>Anything with an identity that fields refer to rather than copy: scene objects, components, assets.</summary>
public abstract class EngineObject
{
    private static int lastRuntimeId;

    /// <summary>
    /// Positive and the same at every launch for whatever was read from content, so saved keys may contain it;
    /// negative for objects made while the game runs.
    /// </summary>
    public int Id { get; internal set; } = Interlocked.Decrement(ref lastRuntimeId);

    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    /// <summary>Edit mode asks the object to return to its starting values.</summary>
    public virtual void OnEditorReset() { }

    /// <summary>Edit mode has changed one of the object's fields.</summary>
    public virtual void OnEditorChange() { }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
