using SkiaSharp;

namespace Vano.Platform;

/// <summary>A texture with its sides halved so many times.</summary>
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
    public long DecodingBytes => Texture.DecodingBytes(Halvings);

    /// <summary>With premultiplied alpha, in the canvas's byte order.</summary>
    public SKBitmap Decode()
    {
        var bitmap = Texture.ToBitmap(CanvasLayer.PixelFormat, SKAlphaType.Premul, Halvings);
        bitmap.SetImmutable();
        return bitmap;
    }
}
