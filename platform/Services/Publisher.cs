namespace TurfToss.Platform.Services;

/// <summary>Stands in for a publisher's SDK: it is ready at once, and its notifications go no further than the log.</summary>
public static class Publisher
{
    private static Action? readyListeners;

    /// <summary>The listener is called once, by the next <see cref="Initialize"/>.</summary>
    public static void AddReadyListener(Action listener) => readyListeners += listener;

    public static void Initialize()
    {
        var listeners = readyListeners;
        readyListeners = null;
        listeners?.Invoke();
    }

    public static void LevelStarted(long level, Action? onSent, string customText) =>
        Notify($"level {level} started {customText}", onSent);

    public static void LevelCompleted(long level, Action? onSent, string customText) =>
        Notify($"level {level} completed {customText}", onSent);

    internal static void Reset() => readyListeners = null;

    private static void Notify(string news, Action? onSent)
    {
        Log.Info($"Publisher: {news.TrimEnd()}");
        onSent?.Invoke();
    }
}
