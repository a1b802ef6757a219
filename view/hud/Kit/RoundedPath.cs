namespace Vano.View;

/// <summary>The outline of a rounded rectangle as points, clockwise from the middle of its top edge and back there.</summary>
internal static class RoundedPath
{
    private const float SegmentsPerUnitOfRadius = 0.6f;
    private const int FewestSegments = 6;
    private const int MostSegments = 24;

    // Kept between calls, as a countdown ring is rebuilt on most frames.
    private static readonly List<PathPoint> Points = [];

    /// <summary>The list is good until the next call.</summary>
    public static List<PathPoint> Around(Rect rect, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        var start = new PathPoint(new(rect.Center.X, rect.Top), Vector2.UnitY);
        Points.Clear();
        Points.Add(start);
        Arc(new(rect.Right - radius, rect.Top - radius), radius, fromDegrees: 90f);
        Arc(new(rect.Right - radius, rect.Bottom + radius), radius, fromDegrees: 0f);
        Arc(new(rect.Left + radius, rect.Bottom + radius), radius, fromDegrees: -90f);
        Arc(new(rect.Left + radius, rect.Top - radius), radius, fromDegrees: 180f);
        Points.Add(start);
        return Points;
    }

    /// <summary>Cuts the beginning off a path, leaving <paramref name="share"/> of its length.</summary>
    public static List<PathPoint> Tail(List<PathPoint> path, float share)
    {
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            length += Vector2.Distance(path[i - 1].Position, path[i].Position);
        }

        var toCut = length * (1f - share);
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var (from, to) = (path[i], path[i + 1]);
            var segment = Vector2.Distance(from.Position, to.Position);
            if (toCut < segment)
            {
                var t = toCut / segment;
                var normal = Vector2.Normalize(Vector2.Lerp(from.Normal, to.Normal, t));
                path[i] = new(Vector2.Lerp(from.Position, to.Position, t), normal);
                path.RemoveRange(0, i);
                return path;
            }
            toCut -= segment;
        }
        path.Clear();
        return path;
    }

    private static void Arc(Vector2 center, float radius, float fromDegrees)
    {
        var segments = Math.Clamp((int)MathF.Ceiling(SegmentsPerUnitOfRadius * radius), FewestSegments, MostSegments);
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos((fromDegrees - 90f * i / segments) * Maths.RadiansPerDegree);
            Points.Add(new(center + new Vector2(cos, sin) * radius, new(cos, sin)));
        }
    }
}
