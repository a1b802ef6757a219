using SkiaSharp;

namespace Vano.Platform;

/// <summary>A tinted piece of a texture, stretched over the rect. With no texture it is a solid rectangle.</summary>
public sealed class RawImageGraphic : PictureGraphic
{
    public Texture? Texture { get; set => Set(ref field, value); }

    /// <summary>The piece to show, in fractions of the texture from its bottom left. Beyond 0 to 1 the texture repeats.</summary>
    public Rect Uv { get; set => Set(ref field, value); } = Rect.Unit;

    private protected override Texture? Picture => Texture;

    private protected override SKRect Arrange(Texture texture, List<Patch> into)
    {
        for (var v = MathF.Floor(Uv.Bottom); v < Uv.Top; v++)
        {
            for (var u = MathF.Floor(Uv.Left); u < Uv.Right; u++)
            {
                var repeat = new Rect(u, v, 1f, 1f);
                var piece = repeat.Intersect(Uv);
                into.Add(new Patch(Locate(piece, repeat, new(texture.Width, texture.Height)), Locate(piece, Uv, Node.Rect.Size)));
            }
        }
        return Box;
    }

    /// <summary>Where a piece of <paramref name="whole"/> lies once that is given this size, with y down.</summary>
    private static SKRect Locate(Rect piece, Rect whole, Vector2 size)
    {
        var min = (piece.Min - whole.Min) / whole.Size * size;
        var max = (piece.Max - whole.Min) / whole.Size * size;
        return new SKRect(min.X, size.Y - max.Y, max.X, size.Y - min.Y);
    }
}
