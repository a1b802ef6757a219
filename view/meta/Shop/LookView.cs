/*
 * Draws a small sample table whose pieces stay the same while their look changes. The constructor
 * places the felt, the wood, the tiles and the player's card once, and keeps those that a look can
 * alter. SetLook then recolours and refills them, and may be called again for another look. It
 * only records the effect's number: whoever plays the effect reads Effect and draws on Table.
 */
namespace Vano.View;

/// <summary>A miniature table that wears one look: felt, rack, tiles, backs and the player's card.</summary>
internal sealed class LookView
{
    private const float FrameFit = 104f;
    private const float FeltRow = -120f;
    private const float RackRow = -244f;

    private static readonly Color CardFill = new(0.07f, 0.1f, 0.22f, 0.92f);
    private static readonly Vector2 TableSize = new(520f, 336f);
    private static readonly Vector2 FeltTile = new(43f, 60f);
    private static readonly Vector2 RackTile = new(50f, 70f);
    private static readonly TileColor[] Sevens = [TileColor.Albastru, TileColor.Rosu, TileColor.Galben];

    /// <summary>
    /// The tiles on the rack from left to right: a run of three, then three loose ones. The layout
    /// centres exactly six, so another count needs a new shift.
    /// </summary>
    private static readonly (int Number, TileColor Color)[] Hand =
    [
        (10, TileColor.Negru), (11, TileColor.Negru), (12, TileColor.Negru),
        (1, TileColor.Rosu), (5, TileColor.Albastru), (9, TileColor.Galben),
    ];

    private readonly RawImageGraphic felt;
    private readonly RawImageGraphic wood;
    /// <summary>
    /// Each picture is kept with the number and colour it stands for, so a new look can draw the
    /// same tile again.
    /// </summary>
    private readonly (TilePicture Picture, int Number, TileColor Color)[] tiles;
    private readonly TilePicture[] backs;
    private readonly VanoText name;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;

    /// <param name="x">The table on the right, which shows the item tried on, is set off in gold.</param>
    public LookView(RectNode panel, float x, string label, AvatarPictures avatars)
    {
        var caption = Label(panel, "Eticheta", FontBold, 21, TextAlign.Center, x > 0f ? Gold : TextDim, label);
        Place(caption, Anchor.Top, new(x, -104f), new(TableSize.X, 30f));

        Table = Place(Shape(panel, "Masa mica", White, 24f), Anchor.Top, new(x, -140f), TableSize).Node;
        Table.Clip = Clip.HiddenShape;
        felt = Stretch(RawImage(Table, "Postav"));
        wood = Place(RawImage(Table, "Tabla"), Anchor.Bottom, Vector2.Zero, new(430f, 104f));
        Plain(Place(NewRect("Umbra tablei", Table), Anchor.Bottom, new(0f, 104f), new(430f, 5f)), Color.Black.WithAlpha(0.35f));
        // Loops, where queries over these triples would have the JIT compile the framework's code for them as the table opens.
        tiles = new (TilePicture, int, TileColor)[Sevens.Length + Hand.Length];
        for (var i = 0; i < Sevens.Length; i++)
        {
            // The sevens stand at x = 90, 137 and 184, which leaves 4 between tiles 43 wide.
            tiles[i] = (MiniTile(new(90f + 47f * i, FeltRow), FeltTile), 7, Sevens[i]);
        }
        for (var i = 0; i < Hand.Length; i++)
        {
            // The rack tiles follow the sevens in the array. Subtracting 2.5 centres them: the
            // first is at -135, the last at 135.
            tiles[Sevens.Length + i] = (MiniTile(new((i - 2.5f) * 54f, RackRow), RackTile), Hand[i].Number, Hand[i].Color);
        }
        backs = [MiniTile(new(-150f, FeltRow), FeltTile), MiniTile(new(-100f, FeltRow), FeltTile)];

        name = BuildNameCard();
        avatar = new AvatarDisc(Table, avatars, AvatarColors[0], radius: 34f, fontSize: 30);
        Place(avatar.Node, Anchor.TopLeft, new(20f, -20f), new(68f));
        // Shares the avatar's centre: 16 + 38 and 20 + 34 both give 54. The ring reaches 4 further
        // out on each side.
        ring = Place(Shape(Table, "Rama avatar", White, 38f, stroke: 4f), Anchor.TopLeft, new(16f, -16f), new(76f));

        var rim = x > 0f ? Gold.WithAlpha(0.85f) : White.WithAlpha(0.16f);
        // A child of the panel, not of Table, so the table's clipping does not apply to it.
        Place(Shape(panel, "Contur", rim, 24f, stroke: 2f), Anchor.Top, new(x, -140f), TableSize);
    }

    /// <summary>The table's rect, which clips what is played on it.</summary>
    public RectNode Table { get; }

    /// <summary>The number of the look's effect; 0 for none.</summary>
    public int Effect { get; private set; }

    public void SetLook(LookInfo look)
    {
        // Without a picture the plain swatch is tinted with the look's felt colour. A picture gets
        // white, which leaves its own colours as they are.
        var picture = StiluriMagazin.FeltTexture(look.FeltPicture);
        (felt.Texture, felt.Color) = picture is null ? (StiluriMagazin.FeltSwatch, look.Felt) : (picture, White);
        wood.Texture = StiluriMagazin.WoodSwatch;
        // Without a wood texture the bare tint would be the whole surface, so PlainWood derives
        // the colour to use from it.
        wood.Color = wood.Texture is null ? StiluriMagazin.PlainWood(look.Rack) : look.Rack;

        // Looked up once, as the faces share one atlas; only number and colour differ from tile to
        // tile.
        var atlas = TileVisuals.FacesOf(look.Tiles);
        foreach (var (tile, number, color) in tiles)
        {
            tile.ShowFace(atlas, look.TileColor, number, color);
        }

        foreach (var back in backs)
        {
            back.ShowBack(TileVisuals.BackOf(look.Back), look.TileColor);
        }

        Effect = look.Effect;
        name.Text = look.Name;
        avatar.Show(look.Initial, look.Avatar);
        ApplyFrame(ring, look.Frame, CardRingColor, avatar.Node, FrameFit);
    }

    private TilePicture MiniTile(Vector2 position, Vector2 size) => new(Table, Anchor.Top, position, size);

    private VanoText BuildNameCard()
    {
        // The card starts at 40 and the avatar later covers it up to 88, so the name begins at 40
        // + 72 = 112.
        var card = Place(Shape(Table, "Cartonas", CardFill, 30f), Anchor.TopLeft, new(40f, -24f), new(250f, 60f));
        var label = Literal(Label(card.Node, "Nume", FontBold, 23, TextAlign.MiddleLeft, TextMain));
        return Place(FitOneLine(label, 15, 23), Anchor.Left, new(72f, 0f), new(168f, 34f));
    }
}
