namespace Vano.Platform;

/// <summary>Vertex-coloured triangles in a rect's own coordinates: from its pivot, y up.</summary>
public sealed class TriangleList
{
    private readonly List<(Vector2 Position, Color Color)> vertices = [];
    private readonly List<int> indices = [];

    public IReadOnlyList<(Vector2 Position, Color Color)> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public IReadOnlyList<int> Indices => indices;

    public void AddVertex(Vector2 position, Color color) => vertices.Add((position, color));

    public void AddTriangle(int first, int second, int third)
    {
        indices.Add(first);
        indices.Add(second);
        indices.Add(third);
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}
