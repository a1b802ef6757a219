namespace Vano.View;

/// <summary>
/// The table's (masa) geometry: it builds the furniture and gives the pose of every place where a tile can lie.
/// Metres, with x to the player's right, z away from the player and the felt at y = 0.
/// </summary>
internal sealed partial class MasaLayout
{
    public const float BaseTableWidth = 1.3f;
    public const float TableDepth = 0.9f;
    public const float BaseHalfWidth = 0.4f;
    public const float MaxHalfWidth = 0.8f;

    // The zones' lines, before the own rack pushes them away.
    private const float StockLine = -0.25f;
    private const float StripLine = -0.172f;
    private const float MeldLine = 0.066f;

    private const float FlatWidth = TileVisuals.Width * TileView.FlatSqueeze;
    private const float FlatSide = TileVisuals.Height * TileView.FlatSqueeze;

    /// <summary>The gap that keeps a tile from sinking into what it lies on.</summary>
    private const float Clearance = 0.0002f;
    private const float FlatY = TileVisuals.Depth / 2f + Clearance;

    public static readonly Quaternion FaceUp = Rotations.Euler(90f, 0f, 0f);
    public static readonly Quaternion FaceDown = Rotations.Euler(-90f, 0f, 0f);

    public MasaLayout(SceneNode root, int players, float myScale)
    {
        Root = root;
        MyScale = Math.Clamp(myScale, 1f, MaxRackScale);
        BuildTable();
        Seats = [.. Enumerable.Range(0, players).Select(seat => new SceneNode($"Loc {seat}", root))];
        myRack = BuildRacks();
        PlaceSeats();
        SetMyRackSlots(SlotsPerRow);
        BuildMarkings();
    }

    public SceneNode Root { get; }

    public IReadOnlyList<SceneNode> Seats { get; }

    public int Players => Seats.Count;

    public float TableWidth { get; private set; } = BaseTableWidth;

    /// <summary>Half the width of the play area: the discard strip and the meld columns.</summary>
    public float MeldHalfWidth { get; private set; } = BaseHalfWidth;

    public float StockZ => ZonePush + StockLine;

    public float StripZ => ZonePush + StripLine;

    public float DiscardRowZ => StripZ;

    public float MeldTopZ => ZonePush + MeldLine;

    public Vector3 StockLineCenter => Root.ToWorld(new Vector3(0f, 0f, StripZ));

    /// <summary>How far the zones give way to an enlarged own rack.</summary>
    private float ZonePush => (MyScale - 1f) * RackReach;

    public static SceneNode CreateMeshObject(string name, Mesh mesh, Material material, SceneNode parent) =>
        new(name, parent) { Mesh = mesh, Material = material };

    private static Quaternion Flat(bool faceUp) => faceUp ? FaceUp : FaceDown;

    private Pose OnTable(Vector3 localPosition, Quaternion localRotation) =>
        new(Root.ToWorld(localPosition), Root.Rotation * localRotation);
}
