/*
 * Checks Halving.Halve byte for byte against SkiaSharp's own linear resize, on noise in
 * premultiplied and opaque pixels.
 */
using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class HalvingTests
{
    /// <summary>
    /// With even sides, the centre of a halved pixel falls where four source pixels meet, so the
    /// linear filter weighs them a quarter each.
    /// </summary>
    [Theory]
    [InlineData(2, 2, SKAlphaType.Premul)]
    [InlineData(64, 30, SKAlphaType.Premul)]
    [InlineData(10, 4, SKAlphaType.Opaque)]
    public void Even_sides_halve_to_what_the_linear_filter_gives_byte_for_byte(int width, int height, SKAlphaType alpha)
    {
        using var picture = Noise(width, height, alpha);

        using var ours = Halving.Halve(picture);
        using var skia = picture.Resize(new SKSizeI(width / 2, height / 2), new SKSamplingOptions(SKFilterMode.Linear));

        Assert.Equal((width / 2, height / 2), (ours.Width, ours.Height));
        Assert.Equal(skia.Bytes, ours.Bytes);
    }

    private static SKBitmap Noise(int width, int height, SKAlphaType alpha)
    {
        // The seed follows from the size, so a failing case fails again with the same pixels.
        var random = new Random(width * height);
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, alpha);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Opaque pixels have no alpha to vary, so it stays at 255.
                var a = alpha == SKAlphaType.Opaque ? byte.MaxValue : (byte)random.Next(256);
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), a));
            }
        }
        return bitmap;
    }
}
