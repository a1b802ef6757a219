using System.Runtime.InteropServices;

namespace Vano.Desktop;

/// <summary>The C library's heap, in which pictures are decoded.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int LargeBlock = 512 << 10;

    /// <summary>
    /// The main thread's and one that the others share. Left alone, the allocator gives up to eight per processor, to each
    /// thread that the decoders, the painters and software OpenGL start, and each keeps its spare room: some 15 MB in all.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>Less would have software OpenGL's working memory handed back and fetched again in every frame.</summary>
    private const int MostSpare = 16 << 20;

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
