using SkiaSharp;

namespace Vano.Platform;

/// <summary>A tinted sprite, nine-sliced when it has a border. With no sprite it is a solid rectangle.</summary>
public sealed class ImageGraphic : PictureGraphic
{
    private SKRect hole;

    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Shrinks the picture about the rect's pivot, rather than stretching it out of shape.</summary>
    public bool KeepAspect { get; set => Set(ref field, value); }

    /// <summary>Whether a nine-sliced picture's middle is drawn.</summary>
    public bool FillCenter { get; set => Set(ref field, value); } = true;

    /// <summary>How many pixels of a nine-sliced picture's border go into one canvas unit.</summary>
    public float BorderPixelsPerUnit { get; set => Set(ref field, value); } = 1f;

    private protected override Texture? Picture => Sprite?.Texture;

    private protected override SKRect Hole => hole;

    private protected override SKRect Arrange(Texture texture, List<Patch> into)
    {
        hole = SKRect.Empty;
        if (Sprite!.Border != default)
        {
            Slice(texture, Sprite.Border, into);
            return Box;
        }
        var target = KeepAspect ? Fit(Sprite.Size) : Box;
        into.Add(new Patch(SKRect.Create(texture.Width, texture.Height), target));
        return target;
    }

    private SKRect Fit(Vector2 natural)
    {
        var size = natural * Math.Min(Node.Width / natural.X, Node.Height / natural.Y);
        var spare = Node.Rect.Size - size;
        return SKRect.Create(spare.X * Node.Pivot.X, spare.Y * (1f - Node.Pivot.Y), size.X, size.Y);
    }

    private void Slice(Texture texture, Border border, List<Patch> into)
    {
        // Borders that would overlap in a small rect shrink until they meet.
        var across = Math.Min(1f / BorderPixelsPerUnit, Node.Width / (border.Left + border.Right));
        var down = Math.Min(1f / BorderPixelsPerUnit, Node.Height / (border.Top + border.Bottom));
        Span<float> sourceX = [0f, border.Left, texture.Width - border.Right, texture.Width];
        Span<float> sourceY = [0f, border.Top, texture.Height - border.Bottom, texture.Height];
        Span<float> x = [0f, border.Left * across, Node.Width - border.Right * across, Node.Width];
        Span<float> y = [0f, border.Top * down, Node.Height - border.Bottom * down, Node.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!FillCenter && (row, column) == (1, 1))
                {
                    hole = new SKRect(x[1], y[1], x[2], y[2]);
                }
                else
                {
                    into.Add(new Patch(
                        new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]),
                        new SKRect(x[column], y[row], x[column + 1], y[row + 1])));
                }
            }
        }
    }
}
