using System.Runtime.ExceptionServices;

namespace Qeth.Engine;

/// <summary>
/// Shares work out over the cores without waiting for a thread that is busy elsewhere. The calling thread takes parts
/// too, and every part that no other thread has started by then is its own. With the runtime's parallel loops, a frame
/// that shared out its painting while a screen's pictures were being painted on every core was seen to wait a tenth of
/// a second, when its own thread had painted every band in a millisecond.
/// </summary>
static class Cores
{
    /// <summary>Runs <paramref name="part"/> for each number from 0 below <paramref name="parts"/>, and returns when all have.</summary>
    /// <remarks>The first exception that a part throws is thrown here, once the others are done.</remarks>
    public static void Share(int parts, Action<int> part)
    {
        var job = new Job(parts, part);
        for (var helper = 1; helper < Math.Min(parts, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(job, preferLocal: false);
        job.Execute();
        job.AwaitFinish();
    }

    sealed class Job(int parts, Action<int> part) : IThreadPoolWorkItem
    {
        int next = -1;
        int finished;
        ExceptionDispatchInfo? failure;

        // A helper that starts after all parts are taken finds nothing to do, and touches nothing.
        public void Execute()
        {
            for (int taken; (taken = Interlocked.Increment(ref next)) < parts; )
            {
                try
                {
                    part(taken);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
                }
                Interlocked.Increment(ref finished);
            }
        }

        // Only parts that other threads have started are left, and they take as long as the painting of a band.
        public void AwaitFinish()
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref finished) < parts)
                spin.SpinOnce(sleep1Threshold: -1);
            failure?.Throw();
        }
    }
}
