using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A texture with its sides halved so many times, decoded from its half-size copy if it has one: whole, or only the part of it
/// that is shown, in the pixels of the halved picture.
/// </summary>
internal readonly record struct ReducedPicture(Texture Texture, int Halvings, SKRectI? Part = null)
{
    /// <summary>A picture this small is not worth keeping in several sizes.</summary>
    private const int ShortestSide = 96;

    /// <summary>A part this much smaller than the whole is decoded alone, as a tile of an atlas is.</summary>
    private const int SmallestShareOfPart = 4;

    /// <summary>
    /// The grid that a part keeps to, with as much room round what is shown: that room holds the pixels that the filter reads
    /// beyond the edge, and on such a grid the part's pixels, and its mipmaps', are those of the whole.
    /// </summary>
    private const int PartGrid = 4;

    /// <summary>The smallest size that still has a pixel for each one on screen.</summary>
    /// <param name="scale">Screen pixels for one of the texture's.</param>
    /// <param name="shown">What is shown of it, in its pixels; nothing, or all of it, for the whole.</param>
    public static ReducedPicture For(Texture texture, float scale, SKRect shown = default)
    {
        var halvings = 0;
        while (scale * (2 << halvings) <= 1f && Math.Min(texture.Width, texture.Height) >> (halvings + 1) >= ShortestSide)
        {
            halvings++;
        }
        var picture = new ReducedPicture(texture, halvings);
        return shown.IsEmpty || !picture.Stored.ReadsParts ? picture : picture with { Part = picture.PartShowing(shown) };
    }

    /// <summary>The most memory that decoding it takes for a while.</summary>
    public long DecodingBytes => Stored.DecodingBytes(StoredHalvings, Part);

    /// <summary>Takes the texture's pixels to those of the decoded picture.</summary>
    public SKMatrix FromTexture => SKMatrix.CreateScaleTranslation(
        (float)(Texture.Width >> Halvings) / Texture.Width, (float)(Texture.Height >> Halvings) / Texture.Height,
        -(Part?.Left ?? 0), -(Part?.Top ?? 0));

    private Texture Stored => Halvings > 0 && Texture.Half is { } half ? half : Texture;

    private int StoredHalvings => Stored == Texture ? Halvings : Halvings - 1;

    /// <summary>With premultiplied alpha, in the canvas's byte order.</summary>
    public SKBitmap Decode()
    {
        var bitmap = Stored.ToBitmap(CanvasLayer.PixelFormat, SKAlphaType.Premul, StoredHalvings, Part);
        bitmap.SetImmutable();
        return bitmap;
    }

    /// <summary>
    /// The part on the grid round what is shown, or none where that would be more than a quarter of the picture.
    /// </summary>
    private SKRectI? PartShowing(SKRect shown)
    {
        // Every halving of a side on the grid is even, as Halving's rounded means need.
        var grid = PartGrid << Halvings;
        if (Texture.Width % grid != 0 || Texture.Height % grid != 0)
        {
            return null;
        }
        var size = new SKSizeI(Texture.Width >> Halvings, Texture.Height >> Halvings);
        var mapped = FromTexture.MapRect(shown);
        var part = SKRectI.Intersect(SKRectI.Create(size), new SKRectI(
            Before(mapped.Left), Before(mapped.Top), After(mapped.Right), After(mapped.Bottom)));
        return (long)part.Width * part.Height * SmallestShareOfPart <= (long)size.Width * size.Height ? part : null;

        static int Before(float at) => ((int)MathF.Floor(at / PartGrid) - 1) * PartGrid;

        static int After(float at) => ((int)MathF.Ceiling(at / PartGrid) + 1) * PartGrid;
    }
}
