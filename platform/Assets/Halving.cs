using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>Pictures of four bytes a pixel brought to half their size, each byte the rounded mean of the two by two under it.</summary>
internal static class Halving
{
    // Two of a pixel's four bytes, each with room to add four of its kind without a carry into the next.
    private const uint EvenBytes = 0x00FF00FF;
    private const uint HalfOfFourTimesEven = 0x00020002;

    /// <summary>
    /// What Skia's linear filter gives when it halves sides of even length, byte for byte, in a fraction of its time: each pixel
    /// then samples the very middle of four. Any thread may.
    /// </summary>
    public static SKBitmap Halve(SKBitmap larger) =>
        larger is { Width: > 1, Height: > 1 } && larger.Width % 2 == 0 && larger.Height % 2 == 0
            && larger.AlphaType != SKAlphaType.Unpremul && larger.BytesPerPixel == sizeof(uint)
            ? Mean(larger)
            : larger.Resize(new SKSizeI(larger.Width / 2, larger.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>
    /// The rounded means, as a texture's mipmaps have them: a side of odd length loses its last row or column, as in OpenGL's own
    /// halving.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe SKBitmap Mean(SKBitmap source)
    {
        // Each size and address is asked of Skia once: the calls would cost more than the sums.
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var half = new SKBitmap(width, height, source.ColorType, source.AlphaType);
        var (sourceRow, halfRow) = (source.RowBytes, half.RowBytes);
        var from = (byte*)source.GetPixels();
        var to = (byte*)half.GetPixels();
        var nextColumn = source.Width > 1 ? 1 : 0;
        var nextRow = source.Height > 1 ? sourceRow / sizeof(uint) : 0;
        for (var y = 0; y < height; y++)
        {
            var above = (uint*)(from + (2 * y * sourceRow));
            var target = (uint*)(to + (y * halfRow));
            for (var x = 0; x < width; x++)
            {
                var first = above + (2 * x);
                var (a, b, c, d) = (first[0], first[nextColumn], first[nextRow], first[nextRow + nextColumn]);
                var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + HalfOfFourTimesEven;
                var odd = ((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes)
                    + HalfOfFourTimesEven;
                target[x] = ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
            }
        }
        return half;
    }
}
