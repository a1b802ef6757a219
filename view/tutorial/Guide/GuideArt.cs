/*
 * Turns the text rows of a guide page into nodes under one area, rebuilding them from nothing on
 * each Show. Show gives each row its height, GuideRow has GuideItem.Parse cut the row into items
 * and lays them out from left to right, and Draw picks the picture by the kind of item. A row is
 * measured in full before its first item is drawn, because its left edge depends on the total
 * width. Positions are offsets from the centre of the area, with y growing upward.
 */
namespace Vano.View;

/// <summary>Draws a guide page's picture: rows of small tiles, dividers and signs, centred on an area.</summary>
internal sealed class GuideArt(RectNode area)
{
    /// <summary>
    /// Tiles are 90 high, so rows 108 apart leave 18 between them.
    /// </summary>
    private const float RowPitch = 108f;
    private const float ItemGap = 7f;
    private const float GapAfterSign = 56f;
    /// <summary>
    /// The line itself is drawn 2 wide; the rest of this width is the empty space beside it, 34 on
    /// each side.
    /// </summary>
    private const float DividerWidth = 70f;
    /// <summary>
    /// A sign's width is reckoned from its character count, not measured: "= 15 p" has 6 characters
    /// and takes 6 * 21 + 34 = 160.
    /// </summary>
    private const float LetterWidth = 21f;
    private const float SignPadding = 34f;

    private static readonly Vector2 TileSize = new(64f, 90f);

    public void Show(string[] rows)
    {
        // The loop runs over a copy, since destroying a child may change the collection that is
        // being walked.
        foreach (var old in area.Children.ToList())
        {
            old.Destroy();
        }
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows are centred on y = 0: a single row sits at 0, and two rows sit at 54 and -54,
            // the first of the array on top.
            GuideRow(rows[i], ((rows.Length - 1) / 2f - i) * RowPitch);
        }
    }

    private static float WidthOf(GuideItem item) => item switch
    {
        { IsTile: true } => TileSize.X,
        { IsDivider: true } => DividerWidth,
        _ => LetterWidth * item.Text.Length + SignPadding,
    };

    /// <summary>A sign speaks of the tiles before it, so the next tile keeps its distance.</summary>
    private static float GapBetween(GuideItem item, GuideItem next) =>
        item is { IsTile: false, IsDivider: false } && next.IsTile ? GapAfterSign : ItemGap;

    /// <summary>
    /// Measures the row, then draws it centred on x = 0. For "3a 4a 5a = 15 p" the widths are 3 *
    /// 64 + 160 = 352 and the gaps 3 * 7 = 21, so the row starts at -186.5 and the centre of its
    /// first tile is at -154.5.
    /// </summary>
    private void GuideRow(string row, float y)
    {
        // Loops, where queries over floats would have the JIT compile the framework's code for them as the guide opens.
        var items = GuideItem.Parse(row);
        var gaps = new float[items.Count];
        var (widths, spaces) = (0d, 0d);
        for (var i = 0; i < items.Count; i++)
        {
            // The last item gets no gap after it; one there would push the whole row left by half
            // its size.
            gaps[i] = i + 1 < items.Count ? GapBetween(items[i], items[i + 1]) : 0f;
            (widths, spaces) = (widths + WidthOf(items[i]), spaces + gaps[i]);
        }
        var left = -((float)widths + (float)spaces) / 2f;
        for (var i = 0; i < items.Count; i++)
        {
            var width = WidthOf(items[i]);
            // The running position is the item's left edge, while items are placed by their
            // centre, hence the half width.
            Draw(items[i], new(left + width / 2f, y), width);
            left += width + gaps[i];
        }
    }

    private void Draw(GuideItem item, Vector2 center, float width)
    {
        if (item.IsTile)
        {
            GuideTile(item, center);
        }
        else if (item.IsDivider)
        {
            Plain(Place(NewRect("Despartitor", area), Anchor.Center, center, new(2f, 72f)), White.WithAlpha(0.16f));
        }
        else
        {
            DrawSign(item.Text, center, width);
        }
    }

    /// <summary>
    /// The text must not be empty, as its first character is read; Parse drops empty tokens, so its
    /// items meet this.
    /// </summary>
    private void DrawSign(string text, Vector2 center, float width)
    {
        // Words and arrows are set smaller than figures: "TRAGI › ZUNTEZI › ARUNCI" gets 30, "= 15
        // p" gets 38 and, for its equals sign, the gold.
        var size = text.Contains('›') || char.IsLetter(text[0]) ? 30 : 38;
        var sign = Label(area, "Semn", FontBold, size, TextAlign.Center, text.StartsWith('=') ? GoldBright : TextMain, text);
        // The label's box reaches 20 past the reckoned width on each side, which gives room where
        // the estimate falls short. The layout does not count this, so neighbours keep their
        // places.
        Place(sign, Anchor.Center, center, new(width + 40f, TileSize.Y));
    }

    /// <summary>
    /// Number and Color parse the item's text and throw on one that is no tile, so Draw sends tiles
    /// alone here. A joker arrives as number 0 with the default colour.
    /// </summary>
    private void GuideTile(GuideItem item, Vector2 center)
    {
        var tile = new TilePicture(area, Anchor.Center, center, TileSize);
        tile.Root.Name = "Piesa " + item.Text;
        tile.ShowFace(TileVisuals.FacesOf(null), StiluriMagazin.Tiles(null), item.Number, item.Color);
    }
}
