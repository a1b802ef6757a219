using System.Runtime.InteropServices;

namespace Vano.Desktop;

/// <summary>The C library's heap, in which pictures are decoded.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 512 << 10;

    /// <summary>Less would have software OpenGL's working memory handed back and fetched again in every frame.</summary>
    private const int MostSpare = 16 << 20;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, Linux's allocator keeps room for the largest
    /// picture in every thread that ever decoded one, which comes to some 50 MB.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var found))
        {
            var setOption = (delegate* unmanaged<int, int, int>)found;
            setOption(MapThresholdOption, LargeBlock);
            setOption(TrimThresholdOption, MostSpare);
        }
    }
}
