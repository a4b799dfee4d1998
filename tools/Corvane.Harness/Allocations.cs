namespace Corvane.Harness;

/// <summary>Counts what some work allocates on the calling thread.</summary>
public static class Allocations
{
    private const int Tries = 10;

    /// <summary>
    /// Bytes that the work allocated on this thread, read from a run of it in which the collector did not run. A collection
    /// that other threads set off charges this thread with the unused rest of its allocation block, thousands of bytes that
    /// it never asked for, so a run that a collection fell into is not believed and the work is done again. Work that
    /// allocates so much that it sets off a collection each time is still caught: the last try's count is given then.
    /// </summary>
    public static long Of(Action work)
    {
        for (var tries = 1; ; tries++)
        {
            var collections = Collections();
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Collections() == collections || tries == Tries)
            {
                return allocated;
            }
        }
    }

    /// <summary>Changes whenever a collection of any generation began or a pause for one ended.</summary>
    private static (int Count, TimeSpan Paused) Collections() =>
        (GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2), GC.GetTotalPauseDuration());
}
