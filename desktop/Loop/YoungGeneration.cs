namespace Vano.Desktop;

/// <summary>
/// Keeps the managed heap's young generation small. The runtime sizes it by the processor's cache, which on a large processor
/// lets some 20 MB of garbage pile up between collections, and only the environment can change that.
/// </summary>
internal sealed class YoungGeneration
{
    /// <summary>A screen that opens allocates several times this; a frame at rest, a few hundred bytes.</summary>
    private const long Budget = 2 << 20;

    private int collections = -1;
    private long allocatedBefore;

    /// <summary>Collects it once the game has allocated more than the budget since the last collection. Cheap otherwise.</summary>
    public void Tend()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections)
        {
            (collections, allocatedBefore) = (GC.CollectionCount(0), allocated);
        }
        else if (allocated - allocatedBefore > Budget)
        {
            GC.Collect(0);
        }
    }
}
