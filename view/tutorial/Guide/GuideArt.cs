namespace Vano.View;

/// <summary>Draws a guide page's picture: rows of small tiles, dividers and signs, centred on an area.</summary>
internal sealed class GuideArt(RectNode area)
{
    private const float RowPitch = 108f;
    private const float ItemGap = 7f;
    private const float GapAfterSign = 56f;
    private const float DividerWidth = 70f;
    private const float LetterWidth = 21f;
    private const float SignPadding = 34f;

    private static readonly Vector2 TileSize = new(66f, 90f);

    public void Show(string[] rows)
    {
        foreach (var old in area.Children.ToList())
        {
            old.Destroy();
        }
        for (var i = 0; i < rows.Length; i++)
        {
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

    private static void DrawJoker(RectNode tile)
    {
        var ink = TileInk['r'];
        Place(Shape(tile, "Joker", ink, 19f, stroke: 4f), Anchor.Center, new(0f, 12f), new(38f));
        Place(Shape(tile, "Ochi", ink, 3f), Anchor.Center, new(-7f, 17f), new(6f));
        Place(Shape(tile, "Ochi", ink, 3f), Anchor.Center, new(7f, 17f), new(6f));
        Place(Shape(tile, "Zambet", ink, 2f), Anchor.Center, new(0f, 5f), new(16f, 4f));
        var label = Label(tile, "Text", FontBold, 11, TextAlign.Center, ink, "JOKER");
        Place(label, Anchor.Bottom, new(0f, 8f), new(TileSize.X, 16f));
    }

    private static void DrawNumber(RectNode tile, string number, Color ink)
    {
        var label = Label(tile, "Numar", FontBold, number.Length == 1 ? 46 : 40, TextAlign.Center, ink, number);
        Place(label, Anchor.Center, new(0f, 12f), new(76f, 56f));
        Place(Shape(tile, "Cerc", ink, 6f, stroke: 2f), Anchor.Bottom, new(0f, 10f), new(12f));
    }

    private void GuideRow(string row, float y)
    {
        var items = GuideItem.Parse(row);
        float[] gaps = [.. items.Zip(items.Skip(1), GapBetween), 0f];
        var left = -(items.Sum(WidthOf) + gaps.Sum()) / 2f;
        foreach (var (item, gap) in items.Zip(gaps))
        {
            var width = WidthOf(item);
            Draw(item, new(left + width / 2f, y), width);
            left += width + gap;
        }
    }

    private void Draw(GuideItem item, Vector2 center, float width)
    {
        if (item.IsTile)
        {
            GuideTile(item.Text, center);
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

    private void DrawSign(string text, Vector2 center, float width)
    {
        var size = text.Contains('›') || char.IsLetter(text[0]) ? 30 : 38;
        var sign = Label(area, "Semn", FontBold, size, TextAlign.Center, text.StartsWith('=') ? GoldBright : TextMain, text);
        Place(sign, Anchor.Center, center, new(width + 40f, TileSize.Y));
    }

    private void GuideTile(string token, Vector2 center)
    {
        var tile = Place(NewRect("Piesa " + token, area), Anchor.Center, center, TileSize);
        Stretch(Shape(tile, "Umbra", Color.Black.WithAlpha(0.45f), 12f), -3f, -9f, -3f, 3f).Feather = 10f;
        Stretch(Shape(tile, "Grosime", TileEdge, 10f), 0f, -5f, 0f, 5f);
        var face = Stretch(Shape(tile, "Fata", TileFace, 10f));
        (face.Highlight, face.Shade) = (0.25f, 0.1f);
        if (token == GuideItem.Joker)
        {
            DrawJoker(tile);
        }
        else
        {
            DrawNumber(tile, token[..^1], TileInk[token[^1]]);
        }
    }
}
