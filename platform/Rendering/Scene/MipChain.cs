using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A decoded texture with every smaller level that its mipmaps need, each the mean of two by two texels of the one before.
/// Software OpenGL takes longer to make them than the decoding itself, and on the drawing thread, so the decoder makes them.
/// </summary>
internal sealed class MipChain : IDisposable
{
    private const int BytesPerTexel = 4;

    private MipChain(List<SKBitmap> levels) => Levels = levels;

    /// <summary>The whole picture first, then each level down to a single texel.</summary>
    public List<SKBitmap> Levels { get; }

    /// <summary>Takes over a bitmap of four bytes a texel, and adds its smaller levels. Any thread may.</summary>
    public static MipChain Build(SKBitmap whole)
    {
        List<SKBitmap> levels = [whole];
        while (levels[^1] is { } last && (last.Width > 1 || last.Height > 1))
        {
            levels.Add(Halve(last));
        }
        return new MipChain(levels);
    }

    public void Dispose() => Levels.ForEach(level => level.Dispose());

    // A side of odd length loses its last row or column, as it does in OpenGL's own halving.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe SKBitmap Halve(SKBitmap source)
    {
        var half = new SKBitmap(Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2), source.ColorType, source.AlphaType);
        var from = (byte*)source.GetPixels();
        var to = (byte*)half.GetPixels();
        var (fromRow, toRow) = (source.RowBytes, half.RowBytes);
        var nextColumn = source.Width > 1 ? BytesPerTexel : 0;
        var nextRow = source.Height > 1 ? fromRow : 0;
        for (var y = 0; y < half.Height; y++)
        {
            var above = from + (2 * y * fromRow);
            var target = to + (y * toRow);
            for (var x = 0; x < half.Width * BytesPerTexel; x += BytesPerTexel)
            {
                var first = above + (2 * x);
                for (var channel = 0; channel < BytesPerTexel; channel++)
                {
                    var texel = first + channel;
                    var sum = texel[0] + texel[nextColumn] + texel[nextRow] + texel[nextRow + nextColumn];
                    target[x + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return half;
    }
}
