namespace TurfToss.Platform.Storage;

/// <summary>
/// Keeps disk work off the frame: a thread that soon saves the latest snapshot it was given, and retries until it
/// succeeds.
/// </summary>
internal sealed class BackgroundSaver<T> : IDisposable where T : class
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.25);

    private readonly AutoResetEvent wake = new(false);
    private readonly Func<T, bool> save;
    private readonly Thread thread;
    private T? unsaved;
    private volatile bool isClosing;

    /// <param name="save">Writes a snapshot, and says whether that worked.</param>
    public BackgroundSaver(Func<T, bool> save)
    {
        this.save = save;
        thread = new Thread(Work) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    public void Take(T snapshot) => Volatile.Write(ref unsaved, snapshot);

    public void Hurry()
    {
        if (Volatile.Read(ref unsaved) is not null)
            wake.Set();
    }

    /// <summary>Returns when the last snapshot has been written.</summary>
    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        thread.Join();
        SaveLatest();
        wake.Dispose();
    }

    private void Work()
    {
        while (!isClosing)
        {
            wake.WaitOne(Patience);
            SaveLatest();
        }
    }

    private void SaveLatest()
    {
        // One that failed is put back, unless a newer one has come in the meantime.
        if (Interlocked.Exchange(ref unsaved, null) is { } snapshot && !save(snapshot))
            Interlocked.CompareExchange(ref unsaved, snapshot, null);
    }
}
