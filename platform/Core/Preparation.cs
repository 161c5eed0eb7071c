namespace TurfToss.Platform.Core;

/// <summary>
/// Works out on another thread, in the order asked, what would stall a frame if it were left until its first use.
/// Whoever needs a value sooner simply asks for it, and gets any failure too.
/// </summary>
internal static class Preparation
{
    private static Task last = Task.CompletedTask;
    private static volatile bool isStopping;

    public static void Start<T>(Lazy<T> value)
    {
        if (!value.IsValueCreated)
            last = last.ContinueWith(_ => isStopping ? default : value.Value, TaskScheduler.Default);
    }

    /// <summary>Drops what has not begun and waits for the rest: the process must not end under a native library.</summary>
    public static void Stop()
    {
        isStopping = true;
        Task.WaitAny(last);
        isStopping = false;
    }
}
