using System.Runtime.InteropServices;

namespace Vano.Platform;

/// <summary>The C library's heap, in which pictures are decoded.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>
    /// A block this large gets memory of its own, which goes back to the system when it is freed: among the blocks of a heap it
    /// would leave a hole there that only a block of its size could use again, such as a decoded picture's.
    /// </summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// The main thread's and one that the others share, beside the few that the runtime's own threads made before the game
    /// began. Left alone, the allocator gives up to eight per processor, to each thread that the decoders, the painters and
    /// software OpenGL start, and each keeps its spare room: some 15 MB in all.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// What a heap keeps free for the next frame. Software OpenGL's working memory comes and goes within this; 16 MB kept some
    /// 8 MB more of the game's peak in memory, to save a few hundred page faults a second.
    /// </summary>
    private const int MostSpare = 4 << 20;

    private static nint? statistics;
    private static nint? trim;

    /// <summary>
    /// Has large blocks go back to the system when they are freed, and few threads keep a heap of their own. Left alone, Linux's
    /// allocator keeps room for the largest picture in every thread that ever decoded one, which comes to some 50 MB.
    /// Call it before other threads start.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && Find("mallopt") is { } found)
        {
            var setOption = (delegate* unmanaged<int, int, int>)found;
            setOption(MapThresholdOption, LargeBlock);
            setOption(TrimThresholdOption, MostSpare);
            setOption(ArenaLimitOption, Arenas);
            (statistics, trim) = (Find("mallinfo2"), Find("malloc_trim"));
        }
    }

    /// <summary>
    /// Gives the system back what the heap holds free beyond its spare room. A screen that opens leaves freed blocks strewn
    /// between those in use, which the heap only hands back from its top.
    /// </summary>
    public static void ReturnSpare()
    {
        if (statistics is { } countFree && trim is { } giveBack
            && ((delegate* unmanaged<HeapStatistics>)countFree)().FreeBytes > MostSpare + LargeBlock)
        {
            ((delegate* unmanaged<nuint, int>)giveBack)(MostSpare);
        }
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found) ? found : null;

    /// <summary>The C library's account of its heap, of which only the free bytes are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapStatistics
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks;
        private readonly nuint fordblks;
        private readonly nuint keepcost;

        public long FreeBytes => (long)fordblks;
    }
}
