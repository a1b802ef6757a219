/*
 * Draws the rating history as a line of rotated bars joined by dots, between a low and a high
 * scale label. DrawRating does one full redraw: it picks the league text, hides the plot when
 * there are too few ratings, finds the extremes, asks Scale for round ends, converts ratings to
 * positions inside the plot, and hands the same points to DrawSegments and DrawDots. The shapes
 * come from two pools that share the plot as parent, so a redraw reuses them.
 */
namespace Vano.View;

/// <summary>The rating after each rated game, as a line.</summary>
internal sealed class RatingChart : StatsChart
{
    private const int NarrowestSpan = 40;
    private const int Margin = 4;
    private const int ScaleStep = 10;

    private readonly VanoText league;
    private readonly RectNode plot;
    private readonly VanoText top;
    private readonly VanoText bottom;
    private readonly RectNode empty;
    private readonly ViewPool<RoundedShape> segments;
    private readonly ViewPool<RoundedShape> dots;

    public RatingChart(RectNode panel) : base(panel, "Rating", 52f, 600f, "RATINGUL, RUNDĂ CU RUNDĂ")
    {
        league = Label(Root, "Liga", FontBold, 19, TextAlign.MiddleRight, Gold);
        Place(league, Anchor.TopRight, new(-22f, -12f), new(280f, 28f));
        Guide(edge: 0f, y: 30f);
        Guide(edge: 1f, y: -62f);
        plot = Stretch(NewRect("Grafic", Root), 86f, 30f, 30f, 62f);
        segments = new(_ => Shape(plot, "Linie", Gold, 2f), segment => segment.Node);
        dots = new(_ => Shape(plot, "Punct", GoldBright, 7f), dot => dot.Node);
        top = ScaleLabel("Sus", Anchor.TopLeft, -50f);
        bottom = ScaleLabel("Jos", Anchor.BottomLeft, 18f);
        empty = EmptyText(
            "Graficul apare după două runde puse la rating:\njoacă la o masă publică sau cu calculatorul.", side: 40f);
    }

    /// <summary>The ends of the scale: whole tens, and far enough apart that a flat history looks flat.</summary>
    public static (int Low, int High) Scale(int min, int max)
    {
        // The floor of 0 keeps a history wider than NarrowestSpan from being cropped: 1000 to 1100
        // is padded by Margin alone.
        var pad = Math.Max((NarrowestSpan - (max - min)) / 2, 0) + Margin;
        var low = (int)Math.Floor((min - pad) / (double)ScaleStep);
        var high = (int)Math.Ceiling((max + pad) / (double)ScaleStep);
        return (low * ScaleStep, high * ScaleStep);
    }

    public void DrawRating(int[] ratings, string? line)
    {
        league.Text = line;
        // A line needs two points; returning early also keeps the code below from reading
        // ratings[0] of an empty array or dividing by a length of zero.
        empty.Active = ratings.Length < 2;
        plot.Active = top.Node.Active = bottom.Node.Active = !empty.Active;
        if (empty.Active)
        {
            return;
        }

        var (min, max) = (ratings[0], ratings[0]);
        foreach (var rating in ratings)
        {
            (min, max) = (Math.Min(min, rating), Math.Max(max, rating));
        }
        var (low, high) = Scale(min, max);
        (bottom.Text, top.Text) = (Points(low), Points(high));
        // Units per round across and per rating point upwards; the divisor's height cannot be zero
        // because Scale pads both ends.
        var unit = plot.Rect.Size / new Vector2(ratings.Length - 1, high - low);
        var points = new Vector2[ratings.Length];
        for (var i = 0; i < ratings.Length; i++)
        {
            points[i] = unit * new Vector2(i, ratings[i] - low);
        }
        DrawSegments(points);
        DrawDots(points);
    }

    private void DrawSegments(Vector2[] points)
    {
        segments.ShowFirst(points.Length - 1);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var step = points[i + 1] - points[i];
            // The two extra units of length cover the joint with the next segment.
            var segment = Place(segments[i].Node, Anchor.BottomLeft, points[i], new(step.Length() + 2f, 4f));
            // With the pivot on the left edge, the bar turns about its starting point and not
            // about its middle.
            segment.Pivot = Anchor.Left;
            segment.Rotation = MathF.Atan2(step.Y, step.X) / Maths.RadiansPerDegree;
        }
    }

    private void DrawDots(Vector2[] points)
    {
        dots.ShowFirst(points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var (color, size) = i == points.Length - 1 ? (White, 14f) : (GoldBright, 8f);
            dots[i].Color = color;
            var dot = Place(dots[i].Node, Anchor.BottomLeft, points[i], new(size));
            dot.Pivot = Anchor.Center;
            // Moving each dot forward in turn puts it over the segments and leaves the last,
            // largest dot on top of its neighbours.
            dot.MoveToFront();
        }
    }

    private void Guide(float edge, float y) => Plain(
        Span(NewRect("Reper", Root), new(0f, edge), new(1f, edge), new(78f, y - 1f), new(-22f, y + 1f)), White.WithAlpha(0.1f));

    private VanoText ScaleLabel(string name, Vector2 anchor, float y) =>
        Place(Label(Root, name, FontRegular, 16, TextAlign.MiddleRight, TextDim), anchor, new(8f, y), new(64f, 24f));
}
