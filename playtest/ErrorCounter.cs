namespace TurfToss.Playtest;

/// <summary>Counts the errors logged from its creation until it is disposed.</summary>
public sealed class ErrorCounter : IDisposable
{
    private int count;

    public ErrorCounter() => Log.Written += Hear;

    public int Count => count;

    public void Dispose() => Log.Written -= Hear;

    private void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Interlocked.Increment(ref count);
    }
}
