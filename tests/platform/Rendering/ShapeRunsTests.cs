/*
 * Checks that ShapeRuns gives meshes the same runs when their corners and indices agree, whatever
 * their names and texture coordinates.
 */
namespace Vano.Platform.Tests;

public sealed class ShapeRunsTests
{
    private static readonly Vector3[] Corners = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)];

    [Fact]
    public void Meshes_of_one_shape_share_their_runs_and_no_others_do()
    {
        var shapes = new ShapeRuns();
        var face = Triangle("face", Corners, uv: Vector2.Zero);
        var runs = shapes.Of(face);

        Assert.Same(runs, shapes.Of(Triangle("another face", Corners, uv: Vector2.One)));
        Assert.NotSame(runs, shapes.Of(Triangle("moved", [Corners[0], Corners[1], new(0f, 1f, 0.1f)], Vector2.Zero)));
        // The same corners in another order make another shape.
        Assert.NotSame(runs, shapes.Of(new Mesh("turned", face.Vertices.ToArray(), [0, 2, 1])));

        // Keeping none drops the stored runs, so the same shape gets new ones.
        shapes.KeepOnly([]);
        Assert.NotSame(runs, shapes.Of(Triangle("face again", Corners, Vector2.Zero)));
    }

    private static Mesh Triangle(string name, Vector3[] corners, Vector2 uv) =>
        new(name, [.. corners.Select(corner => new Vertex(corner, Vector3.UnitZ, uv))], [0, 1, 2]);
}
