namespace Vano.Desktop;

/// <summary>
/// Keeps the managed heap's young generation small. The runtime sizes it by the processor's cache, which on a large processor
/// lets some 20 MB of garbage pile up between collections, and only the environment can change that. What a closed screen
/// leaves in the old generation is collected too, once it comes to a few megabytes, and the memory that it held goes back to
/// the system: the runtime itself would hardly ever do either, and would keep some 4 MB more of the game's peak.
/// </summary>
internal sealed class YoungGeneration
{
    /// <summary>A screen that opens allocates several times this; a frame at rest, a few hundred bytes.</summary>
    private const long Budget = 2 << 20;

    /// <summary>
    /// What may pile up while frames are busy: a screen that has just opened would have all of itself copied by a collection,
    /// which then waits for a quieter frame.
    /// </summary>
    private const long MostBeforeCalm = 3 * Budget;

    /// <summary>
    /// How far the heap, or the memory that the runtime holds for it, may grow beyond what the last whole collection left: about
    /// what the shop leaves behind. The runtime keeps the room that young collections free for the next ones, up to a budget of
    /// its own, and a whole collection that it makes by itself sweeps rather than compacts and gives none of that back.
    /// </summary>
    private const long OldGrowth = 6 << 20;

    /// <summary>
    /// A whole collection takes 5 to 15 ms, so it waits for a frame that allocated less than this, one of a screen at rest
    /// rather than one that opens.
    /// </summary>
    private const long CalmFrame = 64 << 10;

    /// <summary>
    /// And for a run of such frames that outlasts a screen's entrance: its fade, up to 0.3 s, allocates little but repaints the
    /// whole screen in every frame, which the collection would lengthen.
    /// </summary>
    private const int CalmFramesBeforeWhole = 20;

    /// <summary>How many calm frames a whole collection that is due lets go by for want of such a run; then any will do.</summary>
    private const int MostFramesDue = 120;

    private int collections = -1;
    private int wholeCollections = -1;
    private long allocatedBefore;
    private long allocatedLastFrame;
    private long heapAfterWhole;
    private long heldAfterWhole;

    /// <summary>What the runtime held for the heap after the last collection.</summary>
    private long held;
    private int calmFrames;
    private int framesDue;

    /// <summary>
    /// Collects it once the game has allocated more than the budget since the last collection, or, while frames are busy, more
    /// than <see cref="MostBeforeCalm"/>. Cheap otherwise.
    /// </summary>
    public void Tend()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var calm = allocated - allocatedLastFrame < CalmFrame;
        calmFrames = calm ? calmFrames + 1 : 0;
        allocatedLastFrame = allocated;
        if (GC.CollectionCount(2) != wholeCollections)
        {
            wholeCollections = GC.CollectionCount(2);
            if (GC.GetGCMemoryInfo(GCKind.FullBlocking) is { Compacted: true } whole)
            {
                (heapAfterWhole, heldAfterWhole, held) = (whole.HeapSizeBytes, whole.TotalCommittedBytes, whole.TotalCommittedBytes);
                framesDue = 0;
            }
        }
        else if (calm && (GC.GetTotalMemory(forceFullCollection: false) > heapAfterWhole + OldGrowth
            || held > heldAfterWhole + OldGrowth))
        {
            if (calmFrames >= CalmFramesBeforeWhole || ++framesDue >= MostFramesDue)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                return;
            }
        }
        if (GC.CollectionCount(0) != collections)
        {
            // Read only after a collection, as the reading allocates.
            (collections, allocatedBefore, held) = (GC.CollectionCount(0), allocated, GC.GetGCMemoryInfo().TotalCommittedBytes);
        }
        else if (allocated - allocatedBefore > (calm ? Budget : MostBeforeCalm))
        {
            GC.Collect(0);
        }
    }
}
