using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A decoded texture with every smaller level that its mipmaps need, each the mean of two by two texels of the one before.
/// Software OpenGL takes longer to make them than the decoding itself, and on the drawing thread, so the decoder makes them.
/// </summary>
internal sealed class MipChain : IDisposable
{
    // Two of a texel's four bytes, each with room to add four of its kind without a carry into the next.
    private const uint EvenBytes = 0x00FF00FF;
    private const uint HalfOfFourTimesEven = 0x00020002;

    private MipChain(List<SKBitmap> levels) => Levels = levels;

    /// <summary>The whole picture first, then each level down to a single texel.</summary>
    public List<SKBitmap> Levels { get; }

    /// <summary>Takes over a bitmap of four bytes a texel, and adds its smaller levels, each byte the rounded mean of four.
    /// Any thread may.</summary>
    public static MipChain Build(SKBitmap whole)
    {
        List<SKBitmap> levels = [whole];
        while (levels[^1] is { } last && (last.Width > 1 || last.Height > 1))
        {
            levels.Add(Halve(last));
        }
        return new MipChain(levels);
    }

    /// <summary>Decodes a texture with its mipmaps. Any thread may.</summary>
    public static MipChain Decode(Texture texture) => Build(texture.ToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul));

    // Apart, as a lambda that captures a parameter costs an allocation in every call of its method, even when it is not made.
    public static Task<MipChain> DecodeElsewhere(Texture texture) => Task.Run(() => Decode(texture));

    /// <summary>Lets go of a decoding that is no longer wanted, once it is done.</summary>
    public static void DisposeWhenDecoded(Task<MipChain> decoding)
    {
        const TaskContinuationOptions WhenDecoded =
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously;
        decoding.ContinueWith(static decoded => decoded.Result.Dispose(), WhenDecoded);
    }

    public void Dispose() => Levels.ForEach(level => level.Dispose());

    // A side of odd length loses its last row or column, as it does in OpenGL's own halving.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe SKBitmap Halve(SKBitmap source)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var half = new SKBitmap(width, height, source.ColorType, source.AlphaType);
        var nextColumn = source.Width > 1 ? 1 : 0;
        var nextRow = source.Height > 1 ? source.RowBytes / sizeof(uint) : 0;
        for (var y = 0; y < half.Height; y++)
        {
            var above = (uint*)((byte*)source.GetPixels() + (2 * y * source.RowBytes));
            var target = (uint*)((byte*)half.GetPixels() + (y * half.RowBytes));
            for (var x = 0; x < half.Width; x++)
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
