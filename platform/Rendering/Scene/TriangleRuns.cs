namespace Vano.Platform;

/// <summary>
/// A mesh's triangles in runs of neighbours that face about the same way, each with the box round it, so that a draw can
/// leave out the runs that cannot reach its pixels. Software OpenGL shades the corners of every triangle that it is sent, and
/// clips and culls it, on the thread that sends it: a triangle that faces away or lies beyond the clip planes costs that
/// thread a quarter of what one that it draws costs, though it cannot change a pixel.
/// </summary>
internal sealed class TriangleRuns
{
    /// <summary>The most triangles in a run: shorter runs would cost more to look through than they spare.</summary>
    private const int MostTriangles = 6;

    /// <summary>The cosine of the widest angle between a run's faces and the direction between them.</summary>
    private const float LeastAlike = 0.85f;

    /// <summary>
    /// How far a run's faces must all turn from the line of sight to be surely culled: the driver rounds a triangle's corners
    /// to its grid of subpixels before it decides which way the triangle faces, so one seen edge on may go either way.
    /// </summary>
    private const float SurelyAway = 0.05f;

    /// <summary>Pixels round the part drawn, for the rounding of the corners' places.</summary>
    private const float Margin = 1f;

    private readonly Run[] runs;

    public TriangleRuns(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var found = new List<Run>();
        Span<Vector3> normals = stackalloc Vector3[MostTriangles];
        for (var first = 0; first < triangles.Length / 3;)
        {
            var end = first;
            var cone = default(Cone);
            while (end < triangles.Length / 3 && end - first < MostTriangles)
            {
                normals[end - first] = FaceNormal(vertices, triangles, end);
                var wider = Cone.Facing(normals[..(end - first + 1)]);
                if (end > first && wider.Spread < LeastAlike)
                {
                    break;
                }

                (cone, end) = (wider, end + 1);
            }

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var corner = first * 3; corner < end * 3; corner++)
            {
                var position = vertices[triangles[corner]].Position;
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }

            found.Add(new Run(first * 3, (end - first) * 3, (min + max) / 2f, (max - min) / 2f, cone));
            first = end;
        }

        runs = [.. found];
    }

    /// <summary>The most ranges that <see cref="Choose"/> can give.</summary>
    public int Count => runs.Length;

    /// <summary>
    /// Writes the ranges of indices, first and count, of the triangles that may touch <paramref name="pixels"/> of a picture,
    /// and gives how many it wrote: none, if none can. Neighbouring runs are one range, so all of them is one.
    /// </summary>
    /// <param name="toPicture">From the mesh to the picture, through an orthographic projection such as the camera's.</param>
    public int Choose(Projection toPicture, Rect pixels, Span<nint> firsts, Span<int> counts)
    {
        var toClip = toPicture.WorldToClip;
        var (toX, toY) = (new Vector3(toClip.M11, toClip.M21, toClip.M31), new Vector3(toClip.M12, toClip.M22, toClip.M32));
        var (spanX, spanY) = (Vector3.Abs(toX), Vector3.Abs(toY));

        // Wherever a face lies, its corners run counter-clockwise in the picture, and the renderer culls it, if its normal
        // points along the cross of what gives the picture's x and what gives its y.
        var culled = Vector3.Normalize(Vector3.Cross(toX, toY));

        // The pixels' middle and half their size, and each run's, in clip space.
        var half = (pixels.Size + new Vector2(2f * Margin)) / toPicture.Size;
        var middle = pixels.Center / toPicture.Size * 2f - Vector2.One - new Vector2(toClip.M41, toClip.M42);
        var written = 0;
        foreach (var run in runs)
        {
            if (run.Cone.LiesWithin(culled, SurelyAway)
                || MathF.Abs(Vector3.Dot(toX, run.Middle) - middle.X) >= Vector3.Dot(spanX, run.Half) + half.X
                || MathF.Abs(Vector3.Dot(toY, run.Middle) - middle.Y) >= Vector3.Dot(spanY, run.Half) + half.Y)
            {
                continue;
            }

            if (written > 0 && firsts[written - 1] + counts[written - 1] == run.First)
            {
                counts[written - 1] += run.Count;
            }
            else
            {
                (firsts[written], counts[written]) = (run.First, run.Count);
                written++;
            }
        }

        return written;
    }

    // The side that the triangle faces; none, for one with no area.
    private static Vector3 FaceNormal(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, int triangle)
    {
        var (a, b, c) = (vertices[triangles[triangle * 3]].Position, vertices[triangles[triangle * 3 + 1]].Position,
            vertices[triangles[triangle * 3 + 2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        return normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    private readonly record struct Run(int First, int Count, Vector3 Middle, Vector3 Half, Cone Cone);

    /// <summary>Directions that lie within an angle of <paramref name="Axis"/> whose cosine is <paramref name="Spread"/>.</summary>
    private readonly record struct Cone(Vector3 Axis, float Spread)
    {
        /// <summary>The narrowest round the mean of the faces' normals; one that holds every direction if any has none.</summary>
        public static Cone Facing(ReadOnlySpan<Vector3> normals)
        {
            var sum = Vector3.Zero;
            foreach (var normal in normals)
            {
                if (normal == Vector3.Zero)
                {
                    return new Cone(Vector3.UnitZ, -1f);
                }

                sum += normal;
            }

            if (sum.LengthSquared() == 0f)
            {
                return new Cone(Vector3.UnitZ, -1f);
            }

            var axis = Vector3.Normalize(sum);
            var spread = 1f;
            foreach (var normal in normals)
            {
                spread = MathF.Min(spread, Vector3.Dot(normal, axis));
            }

            return new Cone(axis, spread);
        }

        /// <summary>Whether every direction of the cone turns from the plane across <paramref name="pole"/> by more than the sine
        /// <paramref name="margin"/>, towards it.</summary>
        public bool LiesWithin(Vector3 pole, float margin)
        {
            if (Spread < 0f)
            {
                return false;
            }

            // The cosine of the angle from the pole to the cone's farthest direction.
            var toAxis = Vector3.Dot(pole, Axis);
            var farthest = toAxis * Spread - MathF.Sqrt(MathF.Max(0f, 1f - toAxis * toAxis) * (1f - Spread * Spread));
            return farthest > margin;
        }
    }
}
