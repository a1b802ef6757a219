namespace Vano.Art;

/// <summary>A painted resource: a PNG, or a WebP when it is given a quality below <see cref="Lossless"/>.</summary>
internal sealed record Picture(string Path, SKImage Image, int Quality = Picture.Lossless) : IAsset
{
    public const int Lossless = 100;

    /// <summary>A loss that the eye does not find, at a fraction of the size. Alpha stays exact.</summary>
    public const int Fine = 92;

    public static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Rows told from the one to their left or above only: about as small in all as with every filter, and decoded in half the time, since
    /// the filter that looks at three neighbours is the slow part of reading a PNG.
    /// </summary>
    private static readonly SKPngEncoderOptions Fast = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 6);

    public string Extension => Quality == Lossless ? ".png" : ".webp";

    public SKImage Preview => Image;

    public static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Brings a picture that was painted so many times too large down to size, which smooths its edges.</summary>
    public static SKImage Reduce(SKImage large, int times)
    {
        var size = new SKSizeI(large.Width / times, large.Height / times);
        return Draw(size.Width, size.Height, canvas => canvas.DrawImage(large, SKRect.Create(size), Smoothly));
    }

    public byte[] Encode()
    {
        if (Quality != Lossless)
        {
            using var lossy = Image.Encode(SKEncodedImageFormat.Webp, Quality);
            return lossy.ToArray();
        }
        using var bitmap = SKBitmap.FromImage(Image);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Fast)!;
        return data.ToArray();
    }
}
