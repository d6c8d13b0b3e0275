namespace Orehold.Tests;

/// <summary>Measures what code that runs every frame allocates.</summary>
internal static class Allocation
{
    private const int Repeats = 4;

    /// <summary>
    /// The fewest bytes that one of several calls allocates. A fault recurs in each call, unlike the cost of a first use or of
    /// the runtime's own work on this thread, which depends on what other tests are doing.
    /// </summary>
    public static long Recurring(Action action) => Enumerable.Range(0, Repeats).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
