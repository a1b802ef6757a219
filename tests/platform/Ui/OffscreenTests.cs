/*
 * Checks two ways of cutting up an image against the uncut original, pixel by pixel. One test
 * paints the same drawing whole and in bands, and the other cuts an image into pieces round a
 * hole. Both draw on seeded noise, in which a pixel shifted or filtered differently is unlikely to
 * go unnoticed.
 */
using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class OffscreenTests
{
    [Fact]
    public void An_upright_copy_painted_in_bands_has_the_pixels_of_one_painted_whole()
    {
        using var noise = Noise(97, 61);
        // Stretched out of shape and off the pixel grid, with hard edges as a copy has, so that every band cuts through filtered pixels.
        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint();
            canvas.Scale(2.37f, 0.83f);
            canvas.DrawImage(noise, SKRect.Create(5.5f, 3.25f, 80f, 50f), SKRect.Create(10.3f, 7.1f, 300f, 280f),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        }
        var size = new SKSizeI(760, 300);

        using var whole = Offscreen.Paint(size, SKAlphaType.Premul, Draw);
        using var banded = Offscreen.PaintInBands(size, SKAlphaType.Premul, Draw);

        using var wholePixels = whole.PeekPixels();
        using var bandedPixels = banded.PeekPixels();
        Assert.True(wholePixels.GetPixelSpan().SequenceEqual(bandedPixels.GetPixelSpan()));
        // This point lies inside the stretched image, so two empty pictures cannot pass as equal.
        Assert.NotEqual(0, wholePixels.GetPixelColor(400, 150).Alpha);
    }

    /// <summary>
    /// The first hole leaves a margin on all four sides. The second touches the left, top and
    /// bottom edges, so just the 47 columns to its right remain.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 87, 50)]
    [InlineData(0, 0, 50, 61)]
    public void The_pieces_round_a_hole_hold_the_image_s_pixels_and_none_of_the_hole(int left, int top, int right, int bottom)
    {
        using var noise = Noise(97, 61);
        var hole = new SKRectI(left, top, right, bottom);

        var pieces = Offscreen.Around(noise, hole);

        using var pixels = noise.PeekPixels();
        // Counts how often the pieces cover a pixel. Exactly 1 outside the hole and 0 inside means
        // that they neither overlap nor leave gaps.
        var covered = new int[noise.Width, noise.Height];
        foreach (var (piece, corner) in pieces)
        {
            using var piecePixels = piece.PeekPixels();
            for (var y = 0; y < piece.Height; y++)
            {
                for (var x = 0; x < piece.Width; x++)
                {
                    Assert.Equal(pixels.GetPixelColor(corner.X + x, corner.Y + y), piecePixels.GetPixelColor(x, y));
                    covered[corner.X + x, corner.Y + y]++;
                }
            }
            piece.Dispose();
        }
        for (var y = 0; y < noise.Height; y++)
        {
            for (var x = 0; x < noise.Width; x++)
            {
                Assert.Equal(hole.Contains(x, y) ? 0 : 1, covered[x, y]);
            }
        }
    }

    private static SKImage Noise(int width, int height)
    {
        // The fixed seed gives the same noise on each run. Next is never negative, so alpha stays
        // below 128 and the pixels are translucent.
        var random = new Random(width);
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((uint)random.Next()));
            }
        }
        return SKImage.FromBitmap(bitmap);
    }
}
