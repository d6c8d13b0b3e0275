namespace Orehold.Desktop;

/// <summary>
/// Collects the young generations between two jobs of a worker, before the collector would start on its own in the
/// middle of one.
/// </summary>
/// <remarks>
/// A collection stops every thread, the window's too, for as long as it takes to copy what is still in use. In the
/// middle of a job, that is all of its half-built work, and the warm-up's collections took 5 to 15 ms. Between jobs
/// little is left to copy.
/// </remarks>
internal sealed class YoungGarbage
{
    /// <summary>Half of the young generation's budget (<c>Runtime.props</c>), so that one job seldom fills the rest.</summary>
    private const long Allowance = 8 << 20;

    private int collections = GC.CollectionCount(0);
    private long allocatedSince = GC.GetTotalAllocatedBytes();

    /// <summary>
    /// Takes note of a collection that the collector started by itself, from which the allowance begins again. A thread
    /// that waits long between its jobs looks meanwhile: what was allocated while it waited would otherwise count as
    /// collected, and its next job would run out of the young generation's budget half-way.
    /// </summary>
    public void KeepUp()
    {
        if (GC.CollectionCount(0) != collections)
        {
            (collections, allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    /// <summary>Call only where the calling thread holds nothing half-built.</summary>
    public void CollectIfDue()
    {
        KeepUp();
        if (GC.GetTotalAllocatedBytes() - allocatedSince >= Allowance)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            (collections, allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }
}
