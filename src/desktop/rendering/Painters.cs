namespace Greenwarden.Desktop;

/// <summary>
/// Paints rasters on the thread pool, a few at a time. A raster holds its share of a budget from when it is begun until it
/// is disposed, after its upload, so that a scene's art streams through instead of piling up while it waits.
/// </summary>
static class Painters
{
    /// <summary>Bytes of rasters being painted or waiting to be uploaded; one raster may pass it alone.</summary>
    const long Budget = 8L << 20;

    static readonly int MostAtOnce = Math.Clamp(Environment.ProcessorCount - 2, 1, 6);
    static readonly Queue<(long Bytes, Func<Raster> Paint, TaskCompletionSource<Raster> Done)> Waiting = [];
    static readonly Lock Gate = new();
    static long held;
    static int painting;

    public static Task<Raster> Run(long bytes, Func<Raster> paint)
    {
        var done = new TaskCompletionSource<Raster>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Gate) Waiting.Enqueue((bytes, paint, done));
        Pump();
        return done.Task;
    }

    static void Pump()
    {
        while (true)
        {
            (long Bytes, Func<Raster> Paint, TaskCompletionSource<Raster> Done) job;
            lock (Gate)
            {
                if (Waiting.Count == 0 || painting >= MostAtOnce) return;
                if (held > 0 && held + Waiting.Peek().Bytes > Budget) return;
                job = Waiting.Dequeue();
                held += job.Bytes;
                painting++;
            }
            ThreadPool.UnsafeQueueUserWorkItem(_ => Paint(job), null);
        }
    }

    static void Paint((long Bytes, Func<Raster> Paint, TaskCompletionSource<Raster> Done) job)
    {
        Raster raster;
        try
        {
            raster = job.Paint();
        }
        catch (Exception error)
        {
            lock (Gate) painting--;
            Release(job.Bytes);
            job.Done.SetException(error);
            return;
        }
        raster.OnRelease(() => Release(job.Bytes));
        lock (Gate) painting--;
        Pump();
        job.Done.SetResult(raster);
    }

    static void Release(long bytes)
    {
        lock (Gate) held -= bytes;
        Pump();
    }
}
