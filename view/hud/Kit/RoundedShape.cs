namespace Vano.View;

/// <summary>The graphic of every panel, button, ring and chart: a rounded rectangle, filled or outlined.</summary>
internal sealed class RoundedShape : MeshGraphic
{
    // A countdown sets Remaining every frame; a change this small cannot be seen.
    private const float RemainingTolerance = 0.0005f;

    private Color? bottom;

    /// <summary>Held to half the shorter side, which makes a square a disc and a bar a pill.</summary>
    public float Radius { get; set => Set(ref field, value); } = 14f;

    /// <summary>The width of the outline, which lies inside the rect; 0 fills the shape.</summary>
    public float Stroke { get; set => Set(ref field, value); }

    /// <summary>The width of the soft edge, which is never less than a screen pixel.</summary>
    public float Feather { get; set => Set(ref field, value); }

    /// <summary>How far the top is lifted towards white, from 0 to 1.</summary>
    public float Highlight { get; set => Set(ref field, value); }

    /// <summary>How far the bottom is darkened, from 0 to 1.</summary>
    public float Shade { get; set => Set(ref field, value); }

    /// <summary>How far the bottom is made transparent, from 0 to 1.</summary>
    public float Fade { get; set => Set(ref field, value); }

    /// <summary>Once set, the shape is a gradient from its colour at the top down to this one.</summary>
    public Color BottomColor
    {
        get => bottom ?? Color;
        set => Set(ref bottom, value);
    }

    public bool HasBottom => bottom is not null;

    /// <summary>The share of an outline that is drawn. It runs out clockwise, ending at the middle of the top edge.</summary>
    public float Remaining
    {
        get;
        set
        {
            if (MathF.Abs(Maths.Clamp01(value) - field) > RemainingTolerance)
            {
                Set(ref field, Maths.Clamp01(value));
            }
        }
    } = 1f;

    protected override RoundedBox? AsRoundedBox() =>
        Stroke > 0f && Remaining < 1f ? null : new RoundedBox(Radius, Stroke, Feather, Tint(1f), Tint(0.5f), Tint(0f));

    // Only an outline that has partly run out is no plain rounded box.
    protected override void FillMesh(TriangleList mesh)
    {
        var rect = Node.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f || Remaining <= 0f)
        {
            return;
        }

        var softEdge = MathF.Max(Feather, 1f / (Canvas?.Scale ?? 1f));
        var width = MathF.Max(Stroke, softEdge);
        foreach (var point in RoundedPath.Tail(RoundedPath.Around(rect, Radius), Remaining))
        {
            AddStrokePoint(mesh, point, width, softEdge / 2f);
        }
    }

    /// <summary>Adds four vertices across the outline (soft edge, body, soft edge), joined to the four before.</summary>
    private void AddStrokePoint(TriangleList mesh, PathPoint point, float width, float halfEdge)
    {
        const int Across = 4;
        var solid = Tint(Maths.InverseLerp(Node.Rect.Bottom, Node.Rect.Top, point.Position.Y));
        var clear = solid.WithAlpha(0f);
        var previous = mesh.Vertices.Count - Across;
        mesh.AddVertex(point.Position + point.Normal * halfEdge, clear);
        mesh.AddVertex(point.Position - point.Normal * halfEdge, solid);
        mesh.AddVertex(point.Position - point.Normal * (width - halfEdge), solid);
        mesh.AddVertex(point.Position - point.Normal * (width + halfEdge), clear);
        for (var corner = previous; previous >= 0 && corner < previous + Across - 1; corner++)
        {
            mesh.AddTriangle(corner, corner + 1, corner + Across + 1);
            mesh.AddTriangle(corner, corner + Across + 1, corner + Across);
        }
    }

    /// <param name="height">0 at the bottom edge, 1 at the top.</param>
    private Color Tint(float height)
    {
        var color = Color.Lerp(BottomColor, Color, height);
        var lit = Color.Lerp(color, Color.White.WithAlpha(color.A), height * Highlight);
        var dark = 1f - (1f - height) * Shade;
        return lit * new Color(dark, dark, dark, 1f - (1f - height) * Fade);
    }
}
