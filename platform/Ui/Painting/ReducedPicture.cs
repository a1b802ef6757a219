using SkiaSharp;

namespace Vano.Platform;

/// <summary>A texture with its sides halved so many times, decoded from its half-size copy if it has one.</summary>
internal readonly record struct ReducedPicture(Texture Texture, int Halvings)
{
    /// <summary>A picture this small is not worth keeping in several sizes.</summary>
    private const int ShortestSide = 96;

    /// <summary>The smallest size that still has a pixel for each one on screen.</summary>
    /// <param name="scale">Screen pixels for one of the texture's.</param>
    public static ReducedPicture For(Texture texture, float scale)
    {
        var halvings = 0;
        while (scale * (2 << halvings) <= 1f && Math.Min(texture.Width, texture.Height) >> (halvings + 1) >= ShortestSide)
        {
            halvings++;
        }
        return new ReducedPicture(texture, halvings);
    }

    /// <summary>The most memory that decoding it takes for a while.</summary>
    public long DecodingBytes => Stored.DecodingBytes(StoredHalvings);

    /// <summary>With premultiplied alpha, in the canvas's byte order.</summary>
    public SKBitmap Decode()
    {
        var bitmap = Stored.ToBitmap(CanvasLayer.PixelFormat, SKAlphaType.Premul, StoredHalvings);
        bitmap.SetImmutable();
        return bitmap;
    }

    private Texture Stored => Halvings > 0 && Texture.Half is { } half ? half : Texture;

    private int StoredHalvings => Stored == Texture ? Halvings : Halvings - 1;
}
