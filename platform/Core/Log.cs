namespace TurfToss.Platform.Core;

/// <summary>The engine log. It keeps nothing: the program, a playtest or a test listens and decides.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged, which for a failed save is not the main one.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text, EngineObject? context = null) => Written?.Invoke(new(LogLevel.Info, text, context));

    public static void Warning(string text, EngineObject? context = null) =>
        Written?.Invoke(new(LogLevel.Warning, text, context));

    public static void Error(string text, EngineObject? context = null) =>
        Written?.Invoke(new(LogLevel.Error, text, context));

    public static void Error(Exception failure, EngineObject? context = null) => Error(failure.ToString(), context);
}
