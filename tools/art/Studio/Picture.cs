namespace Vano.Art;

/// <summary>A painted resource: a PNG, or a WebP when it is given a quality below <see cref="Lossless"/>.</summary>
internal sealed record Picture(string Path, SKImage Image, int Quality = Picture.Lossless) : IAsset
{
    public const int Lossless = 100;

    /// <summary>A loss that the eye does not find, at a fraction of the size. Alpha stays exact.</summary>
    public const int Fine = 92;

    public string Extension => Quality == Lossless ? ".png" : ".webp";

    public SKImage Preview => Image;

    public static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public byte[] Encode()
    {
        using var data = Image.Encode(Quality == Lossless ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Webp, Quality);
        return data.ToArray();
    }
}
