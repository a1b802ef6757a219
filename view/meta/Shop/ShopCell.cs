/*
 * Draws one item of the shop's grid: a picture on top, the name under it, and a button with the
 * price or the item's state. The constructor builds all the parts once, and Show then turns on
 * those that the item's category needs, so a cell can serve one item after another. The caller
 * places Root and passes the tab's ShopGrid, whose measures size the swatch, the name and the
 * button. Once its cells are filled, the caller also evens out the sizes of their names.
 */
namespace Vano.View;

/// <summary>One cell of the shop's grid, filled again for each tab. It shows an item as a swatch, an icon or an avatar.</summary>
internal sealed class ShopCell
{
    private const float RingStroke = 4f;
    /// <summary>
    /// The height at the cell's bottom that the preview's tap area leaves to the button.
    /// </summary>
    private const float ButtonZone = 62f;
    private const float LabelInset = 6f;
    private const float CoinGap = 7f;
    private const float SampleGap = 5f;
    private const float LipHeight = 4f;

    private static readonly Color PlainFill = White.WithAlpha(0.05f);
    private static readonly Vector2 SampleTile = new(44f, 62f);

    /// <summary>The tiles that a swatch shows its item on, or with: three sevens, as on the try-on table.</summary>
    private static readonly TileColor[] SampleColors = [TileColor.Albastru, TileColor.Rosu, TileColor.Galben];

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly RoundedShape swatch;
    private readonly RawImageGraphic material;
    private readonly RoundedShape swatchEdge;
    private readonly RectNode rackLip;
    private readonly TilePicture[] sample;
    private readonly AvatarDisc frameAvatar;
    private readonly RoundedShape frameRing;
    private readonly ImageGraphic icon;
    private readonly VanoText name;
    private readonly ButtonView button;
    private readonly ImageGraphic coin;
    /// <summary>
    /// The item shown now. The click handlers read this field at the click, so a cell that is
    /// filled again acts on its new item and not on the one it was built with.
    /// </summary>
    private string id = "";

    public ShopCell(RectNode content, int index, AvatarPictures avatars, Action<string> onPreview, Action<string> onItem)
    {
        // A tab's cells scroll often and change seldom.
        Root = NewRect("Lucru " + index, content);
        Root.KeepsPicture = true;
        back = Stretch(Shape(Root, "Fundal", PlainFill, 18f));
        outline = Stretch(Shape(Root, "Contur", Gold, 18f, stroke: 2.5f));

        // The material, the gloss, the rack's lip and the sample tiles are children of this shape,
        // so its clip cuts them to the rounded corners.
        swatch = Shape(Root, "Mostra", White, 14f);
        (swatch.Highlight, swatch.Shade, swatch.Node.Clip) = (0.16f, 0.34f, Clip.Shape);
        material = Stretch(RawImage(swatch.Node, "Material"));
        Span(Shape(swatch.Node, "Luciu", White.WithAlpha(0.16f), 12f), Anchor.Left, Anchor.TopRight).Fade = 1f;
        rackLip = Plain(NewRect("Buza tablei", swatch.Node), Color.Black.WithAlpha(0.3f)).Node;
        sample = [.. SampleColors.Select((_, i) => new TilePicture(swatch.Node, Anchor.Center, Vector2.Zero, SampleTile))];
        // A child of Root and not of the swatch, so the clip does not cut it. It therefore has to
        // be placed and hidden together with the swatch.
        swatchEdge = Shape(Root, "Contur mostra", Color.Black.WithAlpha(0.45f), 14f, stroke: 2f);

        frameAvatar = new AvatarDisc(Root, avatars, AvatarColors[0], radius: 40f, fontSize: 36);
        frameRing = Shape(Root, "Rama", White, 45f, RingStroke);

        icon = Place(Icon(Root, sprite: null, 92f, White), Anchor.Top, new(0f, -8f), new(92f));
        icon.KeepAspect = true;
        name = Label(Root, "Nume", FontBold, 24, TextAlign.Center, TextMain);
        name.LineSpacing = 0.88f;

        // A clear graphic gives the picture and the name something to be tapped on; a tap there
        // previews the item, while the button acts on it.
        var tapArea = Stretch(NewRect("Proba", Root), 0f, ButtonZone, 0f, 0f);
        Clickable(Plain(tapArea, Color.Clear));
        tapArea.Add(new Button(() => onPreview(id)));
        button = MakeButton(Root, "", 23, () => onItem(id));
        coin = Icon(button.Content, CoinSprite, 30f, White);
    }

    public RectNode Root { get; }

    /// <summary>The item's name, which shares one size with the others of the grid.</summary>
    public VanoText Name => name;

    /// <summary>
    /// The cell still holds its last item, so whatever depends on the item must be set both ways
    /// here, on and off.
    /// </summary>
    public void Show(ShopItemInfo item, string playerInitial, ShopGrid grid)
    {
        id = item.Id;
        var worn = item.State == ShopState.Equipped;
        outline.Node.Active = worn;
        back.Color = worn ? Gold.WithAlpha(0.12f) : PlainFill;
        ShowPicture(item, playerInitial, grid);

        name.Text = item.Name;
        // Starts again from the grid's own font size, because an earlier tab, or the evening out
        // of the names, may have left a smaller one.
        Place(FitOneLine(name, TypeFloor, grid.Name.FontSize), Anchor.Top, new(0f, -grid.Name.Top), grid.Name.Size);
        ShowButton(item, grid.Button);
    }

    /// <summary>
    /// The last case covers both CanBuy and TooPoor: the price shows even when the player cannot
    /// pay it.
    /// </summary>
    private static string ButtonLabel(ShopItemInfo item) => item.State switch
    {
        ShopState.Equipped => "ÎN UZ",
        ShopState.Owned => "Alege",
        ShopState.LevelLocked => "Nivelul " + item.MinLevel,
        ShopState.AchievementLocked => "Realizare",
        ShopState.VipLocked => "VIP",
        _ => Points(item.Price),
    };

    private void ShowPicture(ShopItemInfo item, string playerInitial, ShopGrid grid)
    {
        // An icon wins over the category. Just one of the three kinds of picture is on: the icon,
        // the disc with its ring, or the swatch with its edge.
        var asIcon = item.Icon.Length > 0;
        var asAvatar = item.Category is ShopCategory.Frame or ShopCategory.Avatar;
        icon.Node.Active = asIcon;
        frameAvatar.Node.Active = frameRing.Node.Active = asAvatar;
        swatch.Node.Active = swatchEdge.Node.Active = !asIcon && !asAvatar;
        if (asIcon)
        {
            SetSprite(icon, LoadSprite(item.Icon));
        }
        else if (item.Category == ShopCategory.Frame)
        {
            PlaceDisc(top: 14f, size: 46f);
            ApplyFrame(frameRing, item.Frame, FrameColors[0]);
            // No letter and no avatar, so that the frame is what one looks at.
            frameAvatar.Show(letter: "", avatar: null);
        }
        else if (item.Category == ShopCategory.Avatar)
        {
            PlaceDisc(top: 8f, size: 60f);
            // Avatars share one faint ring here, whatever frame the player wears.
            ApplyFrame(frameRing, frame: 0, White.WithAlpha(0.35f));
            frameAvatar.Show(playerInitial, item.Id);
        }
        else
        {
            ShowSwatch(item, grid.Swatch);
        }
    }

    /// <summary>
    /// The ring lies around the disc, one stroke out on each side. An avatar's disc at top 8 and
    /// size 60 gets a ring at top 4 and size 68, which ends at 72, just above the compact grid's
    /// name at 74.
    /// </summary>
    private void PlaceDisc(float top, float size)
    {
        Place(frameAvatar.Node, Anchor.Top, new(0f, -top), new(size));
        Place(frameRing, Anchor.Top, new(0f, RingStroke - top), new(size + 2f * RingStroke));
    }

    private void ShowSwatch(ShopItemInfo item, Vector2 size)
    {
        Place(swatch, Anchor.Top, new(0f, -16f), size).Color = item.Preview;
        Place(swatchEdge, Anchor.Top, new(0f, -16f), size);

        // Null for an item without a patterned felt; the plain felt or wood texture then stands
        // in.
        var picture = StiluriMagazin.FeltTexture(item.Picture);
        var onFelt = item.Category is ShopCategory.Tiles or ShopCategory.Backs;
        // A pattern keeps its own colours under white. Tiles and backs lie on the default felt,
        // and the rest take the item's tint.
        material.Color = picture is not null ? White : onFelt ? StiluriMagazin.Felt(null) : item.Tint;
        material.Texture = picture ?? (item.Category == ShopCategory.Rack ? StiluriMagazin.WoodSwatch : StiluriMagazin.FeltSwatch);
        // Without a texture the material is turned off, and the swatch's own colour shows instead.
        material.Enabled = material.Texture is not null;
        if (onFelt)
        {
            // Replaces the preview colour set above, so that tiles and backs have felt behind them
            // even when the material is off.
            swatch.Color = StiluriMagazin.Felt(null);
        }

        ShowSample(item, size);
    }

    /// <summary>Shows the item in use: tiles in its faces or its back on the felt, or the tiles standing on its wood.</summary>
    private void ShowSample(ShopItemInfo item, Vector2 size)
    {
        var onRack = item.Category == ShopCategory.Rack;
        // Lifts the tiles on a rack until they stop one lip's height below the swatch's top. A
        // swatch 88 high gives (88 - 62) / 2 - 4 = 9.
        var rise = onRack ? (size.Y - SampleTile.Y) / 2f - LipHeight : 0f;
        rackLip.Active = onRack;
        // The lip's top edge meets the tiles' feet. At height 88 the feet are at 44 - 31 + 9 = 22
        // from the bottom, so the lip starts at 18.
        Place(rackLip, Anchor.Bottom, new(0f, size.Y / 2f - SampleTile.Y / 2f + rise - LipHeight), new(size.X, LipHeight));
        // Only an item of the Tiles category brings its own faces and body; the others pass null,
        // so the sample does not mix two items.
        var faces = TileVisuals.FacesOf(item.Category == ShopCategory.Tiles ? item.Id : null);
        var body = StiluriMagazin.Tiles(item.Category == ShopCategory.Tiles ? item.Id : null);
        for (var i = 0; i < sample.Length; i++)
        {
            // The middle tile is in the centre, and its neighbours are 44 + 5 = 49 to either side.
            Place(sample[i].Root, Anchor.Center, new((i - 1) * (SampleTile.X + SampleGap), rise), SampleTile);
            if (item.Category == ShopCategory.Backs)
            {
                sample[i].ShowBack(TileVisuals.BackOf(item.Id), body);
            }
            else
            {
                sample[i].ShowFace(faces, body, 7, SampleColors[i]);
            }
        }
    }

    private void ShowButton(ShopItemInfo item, ShopGrid.ButtonMeasures measures)
    {
        Place(button, Anchor.Bottom, new(0f, measures.Bottom), measures.Size);
        // An item in use has nothing left to do, so its button is dead.
        button.Button.Interactable = item.State != ShopState.Equipped;
        button.SetFontSize(measures.FontSize);
        button.Label.Text = ButtonLabel(item);
        if (item.State == ShopState.CanBuy)
        {
            StylePrimary(button);
        }
        else
        {
            StyleSecondary(button, active: item.State == ShopState.Owned);
        }

        var priced = item.State is ShopState.CanBuy or ShopState.TooPoor;
        // The coin needs room on the left, so a price is centred in what remains of the button.
        var inset = priced ? measures.CoinInset : LabelInset;
        Stretch(button.Label, inset, 0f, LabelInset, 0f);
        coin.Node.Active = priced;
        if (priced)
        {
            // The left edge of the centred text, from the button's middle. It needs the font size
            // and the text set above. With inset 42 and a text 60 wide it is (42 - 6 - 60) / 2 =
            // -12, and a coin of 30 goes to -12 - 7 - 15 = -34.
            var textLeft = (inset - LabelInset - button.Label.PreferredWidth) / 2f;
            Place(coin, Anchor.Center, new(textLeft - CoinGap - measures.Coin / 2f, 0f), new(measures.Coin));
            coin.Alpha = item.State == ShopState.CanBuy ? 1f : 0.5f;
        }
    }
}
