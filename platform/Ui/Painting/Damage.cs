using SkiaSharp;

namespace Vano.Platform;

/// <summary>The pixels to paint again, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    // Each rectangle costs a pass over the draw list and an upload, worth about this many pixels.
    private const int PixelsPerRectangle = 4096;

    private readonly List<SKRectI> rectangles = [];

    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    public void Clear() => rectangles.Clear();

    public void Add(SKRectI area)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            var other = rectangles[i];
            if (other.Contains(area))
            {
                return;
            }
            var both = SKRectI.Union(area, other);
            if (area.IntersectsWith(other) || both.Area() <= area.Area() + other.Area() + PixelsPerRectangle)
            {
                rectangles.RemoveAt(i);
                area = both;
                i = rectangles.Count;
            }
        }
        rectangles.Add(area);
    }
}
