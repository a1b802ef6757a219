namespace Vano.Platform;

/// <summary>
/// The triangle runs of the meshes on the card, shared by the meshes of one shape: the tiles' faces differ only in where their
/// picture lies, and each would otherwise hold runs of its own, worked out in the frame that first shows it.
/// </summary>
internal sealed class ShapeRuns
{
    private readonly List<(Mesh Shape, TriangleRuns Runs)> known = [];

    public TriangleRuns Of(Mesh mesh)
    {
        foreach (var (shape, runs) in known)
        {
            if (SameShape(shape, mesh))
            {
                return runs;
            }
        }

        var made = new TriangleRuns(mesh);
        known.Add((mesh, made));
        return made;
    }

    /// <summary>Forgets the shapes of the meshes that are not in use; the meshes that share their runs keep them.</summary>
    public void KeepOnly(HashSet<Mesh> inUse) => known.RemoveAll(entry => !inUse.Contains(entry.Shape));

    private static bool SameShape(Mesh a, Mesh b)
    {
        if (!a.Triangles.SequenceEqual(b.Triangles) || a.Vertices.Length != b.Vertices.Length)
        {
            return false;
        }

        for (var i = 0; i < a.Vertices.Length; i++)
        {
            if (a.Vertices[i].Position != b.Vertices[i].Position)
            {
                return false;
            }
        }

        return true;
    }
}
