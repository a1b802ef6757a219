namespace Vano.View;

/// <summary>Builds a box with rounded corners and bevelled edges, centred on the origin, its face looking along -z.</summary>
internal sealed class RoundedBoxMesh
{
    private const float LeastBevel = 0.0001f;
    private const float QuarterTurn = MathF.PI / 2f;
    private const int KeptPlanks = 64;

    private static readonly Vector2[] CornerSigns = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];

    /// <summary>Planks built before, by their shape: a table built anew is the same mesh where its shape is the same.</summary>
    private static readonly Dictionary<PlankShape, Mesh> Planks = [];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];
    private readonly Vector3 half;
    private readonly float bevel;
    private readonly float radius;
    private readonly (Vector2 Center, Vector2 Direction)[] outline;
    private readonly UvRule uv;

    private RoundedBoxMesh(Vector3 size, float cornerRadius, float bevel, int cornerSegments, UvRule uv)
    {
        half = size / 2f;
        this.bevel = MathF.Min(MathF.Max(bevel, LeastBevel), MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        radius = cornerRadius < this.bevel ? this.bevel : MathF.Min(cornerRadius, MathF.Min(half.X, half.Y));
        outline = [.. Outline(Math.Max(cornerSegments, 1))];
        this.uv = uv;
    }

    private delegate Vector2 UvRule(Vector3 position, Vector3 normal, bool onFace);

    private readonly record struct PlankShape(
        Vector3 Size, float CornerRadius, float Bevel, int CornerSegments, int BevelSegments, bool OpenFace);

    /// <summary>A tile: the face with its bevel shows one cell of a texture, and all the rest one point of it.</summary>
    public static Mesh BuildTile(
        Vector3 size, float cornerRadius, float bevel, Rect faceUv, Vector2 blankUv, int cornerSegments, int bevelSegments)
    {
        return new RoundedBoxMesh(size, cornerRadius, bevel, cornerSegments, Uv).Build("Piesa", bevelSegments);

        Vector2 Uv(Vector3 position, Vector3 normal, bool onFace) =>
            onFace ? faceUv.Center + faceUv.Size * new Vector2(position.X / size.X, position.Y / size.Y) : blankUv;
    }

    /// <summary>
    /// A plank: its texture coordinates are metres from its centre, so wood and felt keep their real size. The same shape gives
    /// the same mesh, so that the scene sees a table built anew as unchanged where it looks the same, and need not paint it again.
    /// </summary>
    /// <param name="openFace">The flat face is left open, for where something else always covers it.</param>
    public static Mesh BuildPlank(
        Vector3 size, float cornerRadius, float bevel, int cornerSegments, int bevelSegments, bool openFace = false)
    {
        var shape = new PlankShape(size, cornerRadius, bevel, cornerSegments, bevelSegments, openFace);
        if (!Planks.TryGetValue(shape, out var mesh))
        {
            if (Planks.Count >= KeptPlanks)
            {
                Planks.Clear();
            }

            mesh = new RoundedBoxMesh(size, cornerRadius, bevel, cornerSegments, PlankUv).Build("Scandura", bevelSegments);
            Planks[shape] = mesh = openFace ? WithoutFace(mesh) : mesh;
        }

        return mesh;
    }

    private static Mesh WithoutFace(Mesh box)
    {
        var kept = box.Triangles.ToArray().Chunk(3).Where(corners => corners.Any(i => box.Vertices[i].Normal.Z > -1f));
        return new Mesh(box.Name, box.Vertices.ToArray(), [.. kept.SelectMany(corners => corners)]);
    }

    private static Vector2 PlankUv(Vector3 position, Vector3 normal, bool onFace)
    {
        var facing = Vector3.Abs(normal);
        if (facing.Z >= facing.X && facing.Z >= facing.Y)
        {
            return new(position.X, position.Y);
        }

        return facing.Y >= facing.X ? new(position.X, position.Z) : new(position.Z, position.Y);
    }

    private IEnumerable<(Vector2 Center, Vector2 Direction)> Outline(int segments) =>
        from corner in Enumerable.Range(0, CornerSigns.Length)
        from step in Enumerable.Range(0, segments + 1)
        let angle = QuarterTurn * (corner + (float)step / segments)
        let center = CornerSigns[corner] * new Vector2(half.X - radius, half.Y - radius)
        select (center, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

    private Mesh Build(string name, int bevelSegments)
    {
        var segments = Math.Max(bevelSegments, 1);
        var wall = half.Z - bevel;
        for (var i = 0; i <= segments; i++)
        {
            AddRing(QuarterTurn * i / segments - QuarterTurn, -wall, onFace: true, joined: i > 0);
        }

        // The wall starts from a ring of its own, so that the face's picture ends sharply instead of smearing down it.
        AddRing(0f, -wall, onFace: false, joined: false);
        for (var i = 0; i <= segments; i++)
        {
            AddRing(QuarterTurn * i / segments, wall, onFace: false, joined: true);
        }

        var lastRing = vertices.Count - outline.Length;
        AddCap(-Vector3.UnitZ, ring: 0);
        AddCap(Vector3.UnitZ, lastRing);
        var core = Box.Centered(2f * new Vector3(half.X, half.Y - radius, wall));
        return new Mesh(name, [.. vertices], [.. triangles]) { Core = core };
    }

    private void AddRing(float bevelAngle, float wallEnd, bool onFace, bool joined)
    {
        var (sin, cos) = MathF.SinCos(bevelAngle);
        var inset = radius - bevel * (1f - cos);
        foreach (var (center, direction) in outline)
        {
            AddVertex(new Vector3(center + direction * inset, wallEnd + bevel * sin), new Vector3(direction * cos, sin), onFace);
        }

        if (joined)
        {
            JoinLastRings();
        }
    }

    private void JoinLastRings()
    {
        var ring = vertices.Count - outline.Length;
        var before = ring - outline.Length;
        for (var point = 0; point < outline.Length; point++)
        {
            var next = (point + 1) % outline.Length;
            var (a, b, c, d) = (before + point, before + next, ring + next, ring + point);
            var outward = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal + vertices[d].Normal;
            AddTri(a, b, c, outward);
            AddTri(a, c, d, outward);
        }
    }

    /// <summary>
    /// Closes a flat ring with the triangles whose inner edges are shortest. Software OpenGL shades every square of four by four
    /// pixels that an edge crosses once for each triangle beside it, and a fan from the middle would cross the whole face.
    /// </summary>
    private void AddCap(Vector3 outward, int ring)
    {
        // The shortest inner edges that cut the points from first to last into triangles, and the point that the first
        // triangle of them has opposite the cut.
        var points = outline.Length;
        var length = new float[points, points];
        var apex = new int[points, points];
        for (var span = 2; span < points; span++)
        {
            for (var first = 0; first + span < points; first++)
            {
                var last = first + span;
                length[first, last] = float.MaxValue;
                for (var middle = first + 1; middle < last; middle++)
                {
                    var total = length[first, middle] + length[middle, last] + Chord(first, middle) + Chord(middle, last);
                    if (total < length[first, last])
                    {
                        (length[first, last], apex[first, last]) = (total, middle);
                    }
                }
            }
        }

        AddPieces(0, points - 1);

        // Between neighbours lies the outline, which no triangulation can shorten.
        float Chord(int a, int b) => b - a == 1 ? 0f : Vector3.Distance(vertices[ring + a].Position, vertices[ring + b].Position);

        void AddPieces(int first, int last)
        {
            if (last - first < 2)
            {
                return;
            }

            var middle = apex[first, last];
            AddTri(ring + first, ring + middle, ring + last, outward);
            AddPieces(first, middle);
            AddPieces(middle, last);
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, bool onFace) =>
        vertices.Add(new Vertex(position, normal, uv(position, normal, onFace)));

    private void AddTri(int a, int b, int c, Vector3 outward)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        triangles.AddRange(Vector3.Dot(facing, outward) < 0f ? [a, c, b] : [a, b, c]);
    }
}
