using SkiaSharp;

namespace Vano.Platform;

/// <summary>A graphic that makes its own vertex-coloured triangles, anew whenever it or its rect has changed.</summary>
public abstract class MeshGraphic : Graphic
{
    private static readonly ThreadLocal<TriangleList> Scratch = new(() => new TriangleList());

    private readonly BoxDrawing box = new();
    private SKVertices? vertices;

    // Kept, as a countdown's ring is built anew in every frame.
    private SKPoint[] points = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];

    internal override float ShapeRadius => box.Radius;

    internal override float FillOpacity =>
        AsRoundedBox() is { Stroke: <= 0f } fill ? Math.Min(fill.Middle.A, Math.Min(fill.Top.A, fill.Bottom.A)) : 0f;

    internal override SKRect OpaqueArea => vertices is null ? box.OpaqueArea : SKRect.Empty;

    /// <summary>
    /// The same picture as a rounded box, whenever it is one. That is drawn in place of the triangles, being smoother and far
    /// cheaper, and is the shape to which <see cref="Clip.Shape"/> cuts.
    /// </summary>
    protected virtual RoundedBox? AsRoundedBox() => null;

    /// <summary>Fills an empty list. The colours are final: <see cref="Graphic.Color"/> is for this method to apply.</summary>
    protected abstract void FillMesh(TriangleList mesh);

    internal override bool OnPlaced(Matrix3x2 toPixels, PictureCache pictures) => box.Place(toPixels, Canvas!.Scale);

    internal override void MakeReady() => box.MakeCopy();

    internal override void OnRemoved() => box.DropCopy();

    internal override void Paint(Painter painter)
    {
        if (vertices is null)
        {
            box.Paint(painter);
        }
        else
        {
            painter.Canvas.DrawVertices(vertices, SKBlendMode.Dst, painter.Brush(SKColors.White));
        }
    }

    private protected override SKRect Build()
    {
        vertices?.Dispose();
        vertices = null;
        if (AsRoundedBox() is { } rounded)
        {
            return box.Build(rounded, Box, Tint, pixel: 1f / (Canvas?.Scale ?? 1f));
        }
        var mesh = Scratch.Value!;
        mesh.Clear();
        FillMesh(mesh);
        return mesh.Indices.Count == 0 ? SKRect.Empty : BuildVertices(mesh);
    }

    private SKRect BuildVertices(TriangleList mesh)
    {
        MakeRoomFor(mesh);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var (position, color) = mesh.Vertices[i];
            var point = new Vector2(position.X - Node.Rect.Left, Node.Rect.Top - position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            points[i] = point;
            colors[i] = (color * Tint).ToSkia();
        }
        // Skia takes whole arrays, so what is spare becomes triangles with no area.
        points.AsSpan(mesh.Vertices.Count).Fill(points[0]);
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)(i < mesh.Indices.Count ? mesh.Indices[i] : 0);
        }
        vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, colors, indices);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private void MakeRoomFor(TriangleList mesh)
    {
        if (points.Length < mesh.Vertices.Count)
        {
            (points, colors) = (new SKPoint[mesh.Vertices.Count], new SKColor[mesh.Vertices.Count]);
        }
        if (indices.Length < mesh.Indices.Count)
        {
            indices = new ushort[mesh.Indices.Count];
        }
    }
}
