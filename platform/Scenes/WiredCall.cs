using System.Reflection;

namespace TurfToss.Platform.Scenes;

/// <summary>One call of a wired event.</summary>
/// <param name="Target">The object called, or null when it is looked up at each call.</param>
/// <param name="TargetType">The type to look up in the loaded scenes, if there is no fixed target.</param>
/// <param name="Method">The method, or a property's setter.</param>
/// <param name="Constants">The arguments, or null to hand on the event's own.</param>
public sealed record WiredCall(EngineObject? Target, Type? TargetType, MethodInfo Method, object?[]? Constants)
{
    /// <summary>A target that is gone, or not loaded, is skipped.</summary>
    internal void Invoke(object? eventArgument)
    {
        var target = TargetType is null ? Target : Stage.Find(TargetType);
        if (target.IsAlive())
            Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Constants ?? [eventArgument], null);
    }
}
