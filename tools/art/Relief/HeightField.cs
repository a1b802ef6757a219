/*
 * Turns a path into a lit, bevelled image. The constructor fixes the pixel box, rasterises the
 * coverage, cuts the outline into short edges, measures each pixel's signed distance to them and
 * maps it to a height by bevel. Draw then reads slopes from neighbouring heights and lets
 * Finish.Shade colour them. The box must come first and the coverage before the distances, and
 * both arrays run row by row over that box.
 */
using System.Numerics;

namespace Vano.Art;

/// <summary>A shape raised by each pixel's distance from its edge, and lit from the upper left.</summary>
internal sealed class HeightField
{
    private const float SampleStep = 1.5f;
    /// <summary>
    /// Empty pixels round the shape, so that a covered pixel has neighbours for its slope.
    /// </summary>
    private const int Margin = 3;

    private readonly SKRectI box;
    private readonly byte[] cover;
    private float[] heights;

    /// <summary>Raises a shape that is given in pixels and does not cross itself.</summary>
    public HeightField(SKPath shape, Bevel bevel, float plateEdge)
    {
        box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, Margin, Margin), true);
        cover = Cover(shape);
        var edges = Edges(shape).ToList();
        float perimeter = edges.Sum(edge => Vector2.Distance(edge.From, edge.To));
        float area = cover.Sum(alpha => alpha / 255f);
        // A plate is level past its edge, so distances beyond that are not needed. Otherwise the
        // reach must exceed the deepest point: a disc of radius 40 has area / perimeter = 20,
        // giving a reach of 53.
        heights = Depths(edges, bevel == Bevel.Plate ? plateEdge + 1 : 2.6f * area / perimeter + 1);
        float deepest = Math.Max(1, heights.Max());
        heights = [.. heights.Select(depth => Rise(bevel, depth, deepest, Math.Min(plateEdge, deepest)))];
        // A fifth of the depth, cut to whole pixels: 40 gives 8, and anything under 5 gives 0 and
        // skips the softening.
        int softness = bevel == Bevel.Pillow ? (int)(deepest * 0.2f) : 0;
        for (int pass = 0; pass < 2 && softness > 0; pass++)
        {
            Soften(softness, 1);
            Soften(softness, box.Width);
        }
    }

    /// <summary>Draws the lit shape on a canvas whose units are pixels.</summary>
    public void Draw(SKCanvas canvas, Finish finish)
    {
        int width = box.Width;
        var pixels = new SKColor[cover.Length];
        // Leaves out the first and last rows, whose neighbours above or below would fall outside
        // the array.
        for (int i = width; i < cover.Length - width; i++)
        {
            if (cover[i] > 0)
            {
                var slope = new Vector2(heights[i + 1] - heights[i - 1], heights[i + width] - heights[i - width]) / 2;
                var place = new Vector2(2f * (i % width) / width - 1, 2f * (i / width) / box.Height - 1);
                pixels[i] = finish.Shade(slope, place).WithAlpha(cover[i]);
            }
        }

        using var lit = new SKBitmap(width, box.Height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(lit);
        canvas.DrawImage(image, box.Left, box.Top, SKSamplingOptions.Default);
    }

    private static float Rise(Bevel bevel, float depth, float deepest, float plateEdge)
    {
        // The curve climbs to 0.85 of the width and starts with a slope of 1.7. Continuing at 1.7
        // outside keeps the slope unbroken across the edge, where partly covered pixels are still
        // shaded.
        float Round(float width) => depth < 0 ? 1.7f * depth : 0.85f * width * (1 - MathF.Pow(1 - Math.Min(1, depth / width), 2));
        return bevel switch
        {
            Bevel.Pillow => Round(deepest),
            Bevel.Chisel => 0.7f * depth,
            Bevel.Table => 0.8f * Math.Min(depth, deepest * 0.5f),
            Bevel.Plate => Round(plateEdge),
            _ => 0,
        };
    }

    private IEnumerable<(Vector2 From, Vector2 To)> Edges(SKPath shape)
    {
        using var measure = new SKPathMeasure(shape, true, 4);
        do
        {
            // Adding one keeps each piece shorter than SampleStep and gives even a tiny contour
            // one edge.
            int steps = (int)(measure.Length / SampleStep) + 1;
            for (int i = 0; i < steps && measure.Length > 0; i++)
            {
                yield return (PointAt((float)i / steps), PointAt((i + 1f) / steps));
            }
        }
        while (measure.NextContour());

        Vector2 PointAt(float share)
        {
            var point = measure.GetPosition(share * measure.Length);
            // Half a pixel is taken off so that whole numbers mean pixel centres, as Depths
            // assumes.
            return new Vector2(point.X - box.Left - 0.5f, point.Y - box.Top - 0.5f);
        }
    }

    private byte[] Cover(SKPath shape)
    {
        using var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        return mask.Bytes;
    }

    /// <summary>Each pixel's distance from the nearest edge, up to the reach; negative outside the shape.</summary>
    private float[] Depths(List<(Vector2 From, Vector2 To)> edges, float reach)
    {
        int width = box.Width, height = box.Height, span = (int)reach + 2;
        var squares = new float[cover.Length];
        Array.Fill(squares, reach * reach);
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            // The floor avoids dividing by zero when both ends of an edge coincide.
            float lengthSquared = Math.Max(along.LengthSquared(), 1e-6f);
            for (int y = Math.Max(0, (int)from.Y - span); y <= Math.Min(height - 1, (int)from.Y + span); y++)
            {
                for (int x = Math.Max(0, (int)from.X - span); x <= Math.Min(width - 1, (int)from.X + span); x++)
                {
                    var offset = new Vector2(x, y) - from;
                    var gap = offset - along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1);
                    squares[y * width + x] = Math.Min(squares[y * width + x], gap.LengthSquared());
                }
            }
        }

        // Less than half coverage counts as outside and makes the distance negative. Pixels that
        // no edge came near keep the full reach.
        return [.. squares.Select((square, i) => cover[i] < 128 ? -MathF.Sqrt(square) : MathF.Sqrt(square))];
    }

    /// <summary>Averages along rows (stride 1) or columns, which melts the crease down the middle of a rounded shape.</summary>
    private void Soften(int radius, int stride)
    {
        var softened = new float[heights.Length];
        int length = stride == 1 ? box.Width : box.Height;
        for (int i = 0; i < heights.Length; i++)
        {
            int place = i / stride % length;
            // Near a border the window shrinks evenly on both sides, so it stays within its own
            // row or column: at place 2 a radius of 8 becomes 2, averaging five pixels.
            int reach = Math.Min(radius, Math.Min(place, length - 1 - place));
            for (int step = -reach; step <= reach; step++)
            {
                softened[i] += heights[i + step * stride] / (2 * reach + 1);
            }
        }

        heights = softened;
    }
}
