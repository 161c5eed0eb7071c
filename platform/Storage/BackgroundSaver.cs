namespace TurfToss.Platform.Storage;

/// <summary>Keeps disk work off the frame: a thread that saves soon after a change, and retries until it succeeds.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.4);

    private readonly AutoResetEvent wake = new(false);
    private readonly Func<bool> save;
    private readonly Thread thread;
    private volatile bool hasChanges;
    private volatile bool isClosing;

    /// <param name="save">Writes everything, and says whether that worked.</param>
    public BackgroundSaver(Func<bool> save)
    {
        this.save = save;
        thread = new Thread(Work) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    public void NoteChange() => hasChanges = true;

    public void Hurry()
    {
        if (hasChanges)
            wake.Set();
    }

    /// <summary>Returns when the last changes have been written.</summary>
    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        thread.Join();
        SaveChanges();
        wake.Dispose();
    }

    private void Work()
    {
        while (!isClosing)
        {
            wake.WaitOne(Patience);
            SaveChanges();
        }
    }

    private void SaveChanges()
    {
        // Cleared first, so that a change made during the write gets a write of its own.
        if (Interlocked.Exchange(ref hasChanges, false) && !save())
            hasChanges = true;
    }
}
