namespace Vano.View;

internal static partial class TileVisuals
{
    public const float Width = 0.03f;
    public const float Height = 0.042f;
    public const float Depth = 0.005f;

    private const float CornerRadius = 0.0035f;
    private const float Bevel = 0.0011f;
    private const int CornerSegments = 5;
    private const int BevelSegments = 3;

    // A corner's arc of two segments strays 0.27 mm from the round one, a sixth of a texel of the shadow map.
    private const int ShadowCornerSegments = 2;
    private const int ShadowBevelSegments = 1;

    // The atlas has a column for each number and a row for each colour; its last column holds the joker and the blank.
    private const int AtlasCols = 14;
    private const int AtlasRows = 4;
    private const int Numbers = AtlasCols - 1;
    private const int JokerIndex = Numbers * AtlasRows;

    public static readonly Rect JokerCell = CellRect(Numbers, 0);
    private static readonly Rect BlankCell = CellRect(Numbers, 1);
    private static readonly Vector2 BackBodyPoint = new(0.02f, 0.02f);
    private static readonly Mesh?[] Meshes = new Mesh?[JokerIndex + 1];

    public static Vector3 Size => new(Width, Height, Depth);

    // The meshes are built where they are first needed, on the main thread or on the one that builds them all ahead: whichever
    // is first keeps its own, and the other takes that, so that every view of a tile draws one mesh.

    /// <summary>Every tile's shape, for its shadow: the pictures on it cast none.</summary>
    private static Mesh ShadowCaster => field ?? Keep(ref field, RoundedBoxMesh.BuildTile(
        Size, CornerRadius, Bevel, Rect.Unit, Vector2.Zero, ShadowCornerSegments, ShadowBevelSegments));

    public static Mesh BlankMesh => field ?? Keep(ref field, BuildMesh("Piesa goala", BlankCell, BlankCell.Center));

    /// <summary>A tile with the whole back picture on its +z side.</summary>
    public static Mesh BackMesh => field ?? Keep(ref field, TurnOver(BuildMesh("Piesa cu spate", Rect.Unit, BackBodyPoint)));

    public static Mesh GetMesh(Tile tile)
    {
        var (column, row) = (tile.Number - 1, (int)tile.Color);
        var index = tile.IsJoker ? JokerIndex : row * Numbers + column;
        return Meshes[index] ?? Keep(
            ref Meshes[index], BuildMesh($"Piesa {tile}", tile.IsJoker ? JokerCell : CellRect(column, row), BlankCell.Center));
    }

    /// <summary>
    /// Builds the mesh of every face and of a hidden tile, which the first deal would otherwise build in the frame that shows
    /// it. Any thread may call it.
    /// </summary>
    public static void BuildEveryMesh()
    {
        for (var color = TileColor.Galben; color <= TileColor.Negru; color++)
        {
            for (var number = 1; number <= Numbers; number++)
            {
                GetMesh(new Tile(0, color, number, isJoker: false));
            }
        }

        GetMesh(Tile.CreateJoker(0));
        _ = BlankMesh;
        _ = BackMesh;
    }

    private static Mesh Keep(ref Mesh? kept, Mesh built) => Interlocked.CompareExchange(ref kept, built, null) ?? built;

    /// <summary>A cell of the face atlas in texture coordinates; row 0 is at the top.</summary>
    public static Rect CellRect(int column, int row) =>
        new((float)column / AtlasCols, 1f - (row + 1f) / AtlasRows, 1f / AtlasCols, 1f / AtlasRows);

    private static Mesh BuildMesh(string name, Rect face, Vector2 body)
    {
        var mesh = RoundedBoxMesh.BuildTile(Size, CornerRadius, Bevel, face, body, CornerSegments, BevelSegments);
        mesh.Name = name;
        mesh.ShadowCaster = ShadowCaster;
        return mesh;
    }

    private static Mesh TurnOver(Mesh mesh)
    {
        // A loop rather than a query over the vertices, whose generic code the JIT would compile in the first lesson's frame.
        var halfTurn = new Vector3(1f, -1f, -1f);
        var turned = mesh.Vertices.ToArray();
        for (var i = 0; i < turned.Length; i++)
        {
            turned[i] = turned[i] with { Position = turned[i].Position * halfTurn, Normal = turned[i].Normal * halfTurn };
        }
        return new Mesh(mesh.Name, turned, mesh.Triangles.ToArray())
        {
            Core = mesh.Core,
            ShadowCaster = mesh.ShadowCaster is { } caster ? TurnOver(caster) : null,
        };
    }
}
