namespace Vano.Art;

/// <summary>Plain geometry around the origin. Angles are degrees, clockwise from the top.</summary>
internal static class Figures
{
    public static SKPoint Polar(float angle, float radius) =>
        new(radius * MathF.Sin(float.DegreesToRadians(angle)), -radius * MathF.Cos(float.DegreesToRadians(angle)));

    public static SKPath Disc(float radius, SKPoint center = default) => Oval(radius, radius, center);

    public static SKPath Oval(float radiusX, float radiusY, SKPoint center = default) =>
        Build(path => path.AddOval(SKRect.Create(center.X - radiusX, center.Y - radiusY, 2 * radiusX, 2 * radiusY)));

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Ring(float inner, float outer) => Disc(outer).Without(Disc(inner));

    public static SKPath Polygon(params IEnumerable<SKPoint> corners) => Build(path => path.AddPoly([.. corners], true));

    public static SKPath Line(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], false));

    public static SKPath Regular(int sides, float radius, float turn = 0) =>
        Polygon(Angles(sides, turn).Select(angle => Polar(angle, radius)));

    public static SKPath Star(int points, float inner, float outer, float turn = 0) =>
        Polygon(Angles(2 * points, turn).Select((angle, i) => Polar(angle, i % 2 == 0 ? outer : inner)));

    /// <summary>A closed outline whose radius is a function of the angle.</summary>
    public static SKPath Contour(Func<float, float> radius) => Polygon(Angles(720).Select(angle => Polar(angle, radius(angle))));

    public static SKPath Scallop(int lobes, float radius, float depth) =>
        Contour(angle => radius - depth + depth * Math.Abs(Wave(angle, lobes / 2f)));

    public static SKPath Cog(int teeth, float radius, float depth) =>
        Contour(angle => radius - depth / 2 + depth * Math.Clamp(Wave(angle, teeth), -0.5f, 0.5f));

    /// <summary>An open curve between two angles whose radius is a function of the angle.</summary>
    public static SKPath Arc(float from, float to, Func<float, float> radius) =>
        Line(Sweep(from, to).Select(angle => Polar(angle, radius(angle))));

    public static SKPath Sector(float from, float to, float inner, float outer) =>
        Polygon(Sweep(from, to).Select(angle => Polar(angle, outer))
            .Concat(Sweep(to, from).Select(angle => Polar(angle, inner))));

    /// <summary>A cosine with so many crests in a full turn, one of them at the top.</summary>
    public static float Wave(float angle, float crests) => MathF.Cos(float.DegreesToRadians(angle * crests));

    /// <summary>Angles spread evenly round the circle.</summary>
    public static IEnumerable<float> Angles(int count, float first = 0) =>
        Enumerable.Range(0, count).Select(i => first + 360f * i / count);

    public static SKPath Without(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference);

    /// <summary>The area that a round pen of this width covers along the line.</summary>
    public static SKPath Widened(this SKPath line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen.GetFillPath(line, 8f);
    }

    private static IEnumerable<float> Sweep(float from, float to)
    {
        int steps = (int)(Math.Abs(to - from) / 1.5f) + 2;
        return Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps);
    }

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
