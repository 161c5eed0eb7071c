namespace TurfToss.Platform.Jobs;

/// <summary>
/// Spreads a job over the worker threads and the calling one. Unlike <see cref="Parallel"/> it allocates nothing, so
/// it can run in every frame. One run at a time.
/// </summary>
public sealed class WorkerJob<T> : IThreadPoolWorkItem where T : struct, IParallelJob
{
    // Waking a thread costs about as much as this many small batches.
    private const int BatchesPerWorker = 128;

    private T job;
    private int count;
    private int batchSize;
    private int unclaimed;
    private int unfinished;

    /// <summary>Returns once the job has run for every index below the count.</summary>
    public void Run(in T work, int indexCount, int indicesPerBatch)
    {
        int batches = (indexCount + indicesPerBatch - 1) / indicesPerBatch;
        (job, count, batchSize, unfinished) = (work, indexCount, indicesPerBatch, batches);
        // Written last: a worker that wakes late for the previous run either finds nothing or joins this one.
        Volatile.Write(ref unclaimed, batches);

        int workers = Math.Min(Environment.ProcessorCount - 1, batches / BatchesPerWorker);
        for (int i = 0; i < workers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        TakeBatches();

        var spinner = new SpinWait();
        while (Volatile.Read(ref unfinished) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    void IThreadPoolWorkItem.Execute() => TakeBatches();

    private void TakeBatches()
    {
        int batch;
        while ((batch = Interlocked.Decrement(ref unclaimed)) >= 0)
        {
            var work = job;
            int end = Math.Min(count, (batch + 1) * batchSize);
            for (int index = batch * batchSize; index < end; index++)
                work.Execute(index);
            Interlocked.Decrement(ref unfinished);
        }
    }
}
