namespace Vano.View;

/// <summary>One tile, face up or down. It knows no rules: it goes where it is sent and reports the pointer.</summary>
internal sealed partial class TileView : SceneNode, IPointerHandler
{
    private static readonly Color HintColor = new(0.66f, 1f, 0.58f);
    // Warm, so that a joker fixed in its meld reads as set in gold rather than as switched off.
    private static readonly Color LockColor = new(1f, 0.86f, 0.58f);

    private readonly ITileInput? input;
    private bool hinted;
    private bool locked;

    private TileView(SceneNode parent, ITileInput? input) : base("", parent)
    {
        this.input = input;
        PickBox = Box.Centered(TileVisuals.Size);
    }

    /// <summary>The tile shown; null for one that lies face down.</summary>
    public Tile? Tile { get; private set; }

    public static TileView Create(SceneNode parent, ITileInput? input, Tile? tile, Pose pose)
    {
        var view = new TileView(parent, input);
        view.Show(tile);
        view.SnapTo(pose);
        return view;
    }

    /// <summary>Gives every face-down tile under a node the back that is worn now.</summary>
    public static void RefreshHidden(SceneNode root)
    {
        foreach (var view in root.Descendants().OfType<TileView>().Where(view => view.Tile is null))
        {
            view.Show(null);
        }
    }

    /// <summary>Shows a tile's face, or a back for null, and clears both tints.</summary>
    public void Show(Tile? tile)
    {
        Tile = tile;
        Name = tile is null ? "Piesa ascunsă" : $"Piesa {tile}";
        (Mesh, Material) = OwnLook;
        backUntilHalfway = false;
        hinted = locked = false;
        ApplyTint();
    }

    /// <summary>
    /// Shows the worn back, as the tiles around it in the spread do, while keeping which tile this is. The face comes back
    /// halfway through the next glide, where the tile turns over, or at once if it is snapped elsewhere.
    /// </summary>
    public void ShowBackUntilTurned()
    {
        (Mesh, Material) = HiddenLook;
        backUntilHalfway = Tile is not null;
    }

    private (Mesh, Material) OwnLook => Tile is { } tile ? (TileVisuals.GetMesh(tile), TileVisuals.TileMaterial) : HiddenLook;

    private static (Mesh, Material) HiddenLook =>
        TileVisuals.BackOn ? (TileVisuals.BackMesh, TileVisuals.BackMaterial) : (TileVisuals.BlankMesh, TileVisuals.TileMaterial);

    public void SetHint(bool on)
    {
        hinted = on;
        ApplyTint();
    }

    /// <summary>Marks a joker that has been spent, and so stays where it lies.</summary>
    public void SetLocked(bool on)
    {
        locked = on;
        ApplyTint();
    }

    public void OnClick(PointerEvent e) => input?.OnTileClick(this, e);

    public void OnBeginDrag(PointerEvent e) => input?.OnTileBeginDrag(this, e);

    public void OnDrag(PointerEvent e) => input?.OnTileDrag(this, e);

    public void OnEndDrag(PointerEvent e) => input?.OnTileEndDrag(this, e);

    public void OnPointerDown(PointerEvent e) => input?.OnTileDown(this, e);

    public void OnPointerUp(PointerEvent e) => input?.OnTileUp(this, e);

    private void ApplyTint() => ColorOverride = hinted ? HintColor : locked ? LockColor : null;
}
