using System.Diagnostics.CodeAnalysis;

namespace TurfToss.Platform.Core;

/// <summary>The one test for whether a reference can still be used.</summary>
public static class Liveness
{
    /// <summary>False for null and for anything destroyed. An object awaiting the end of the frame is still alive.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };
}
