namespace Vano.Platform;

/// <summary>An unchanging list of triangles, each facing the side from which its corners run clockwise.</summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] triangles)
{
    public string Name { get; set; } = name;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    public Box Bounds { get; } = Box.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>A box that lies wholly within the surface, which must be closed. What it hides need not be drawn.</summary>
    public Box? Core { get; init; }

    /// <summary>
    /// A mesh with fewer triangles that lies within this one, and whose outline seen from the sun is the same to well within a
    /// texel of the shadow map: the sun's view draws it instead.
    /// </summary>
    public Mesh? ShadowCaster { get; set; }
}
