using System.Text;
using Vano.Core;

namespace Vano.Art;

/// <summary>The atlas of tile faces in every body colour: a row for each ink, a column for each number, then the joker.</summary>
internal sealed class TileFaces : IFamily
{
    public const int CellWidth = 100;
    public const int CellHeight = 140;

    private const int Numbers = 13;
    private const int Columns = Numbers + 1;
    private const int PixelsPerCell = 120;
    private const string IdPrefix = "piese";

    // Crowded rows cover a tile's right side and bottom, so the numerals stand high, narrow and a little to the left.
    private const float NumeralSize = 80;
    private const float NumeralX = 48;
    private const float NumeralY = 43;
    private const float WidestNumeral = 68;
    private const float Narrowing = 0.9f;
    private const float PipScale = 1.2f;

    /// <summary>In the order of the tile colours. Each has its own pip, for players who cannot tell inks apart.</summary>
    private static readonly (string Ink, string Pip)[] Suits =
    [
        ("#D07A00", "M0-10 2.9-3.9 9.6-3.1 4.7 1.6 5.9 8.2 0 5-5.9 8.2-4.7 1.6-9.6-3.1-2.9-3.9Z"),
        ("#0F4CB4", "M0-10 8.5 0 0 10-8.5 0Z"),
        ("#BF1024", "M0 9C-14-1-7-12 0-4.5 7-12 14-1 0 9Z"),
        ("#17161C", "M-7.5 0a7.5 7.5 0 1 0 15 0a7.5 7.5 0 1 0-15 0Z"),
    ];

    public string Name => "tiles";

    public int PreviewSize => 620;

    /// <summary>Each atlas, and a copy at half its size for the interface, which shows its faces small: the shop's tiles tab
    /// decodes a quarter of the pixels.</summary>
    public IEnumerable<IAsset> Paint() =>
        from item in Shop.All
        where item.Category == ShopCategory.Tiles
        let suffix = item == Shop.Default(ShopCategory.Tiles) ? "" : item.Id[IdPrefix.Length..]
        let atlas = Atlas(Shop.Swatch(item.Id)!)
        from picture in new[] { new Picture("FetePiese" + suffix, atlas), HalfOf("FetePiese" + suffix, atlas) }
        select picture;

    private static Picture HalfOf(string name, SKImage atlas) => new("Jumatate/" + name, Picture.Reduce(atlas, 2));

    /// <summary>What is engraved on a numbered tile, as SVG elements that fill one cell.</summary>
    public static string Face(int number, int suit)
    {
        var (ink, pip) = Suits[suit];
        string underline = number is 6 or 9 ? Engraved($"M{NumeralX - 17} 78h34a3 3 0 0 1 0 6h-34a3 3 0 0 1 0-6Z", ink) : "";
        return $"""
            {Engraved(Numeral(number), ink)}{underline}
            <g transform="translate({NumeralX} 107) scale({PipScale})">{Engraved(pip, ink)}</g>
            """;
    }

    private static SKImage Atlas(string body)
    {
        var atlas = new StringBuilder($"""<rect width="100%" height="100%" fill="{body}"/>""");
        string polish = SvgArt.Contents("tiles/polish");
        for (int suit = 0; suit < Suits.Length; suit++)
        {
            for (int number = 1; number <= Numbers; number++)
            {
                atlas.Append(InCell(number - 1, suit, polish + Face(number, suit)));
            }
        }

        atlas.Append(InCell(Numbers, 0, polish + SvgArt.Contents("tiles/joker")));
        string document = SvgArt.Document(atlas.ToString(), Columns * CellWidth, Suits.Length * CellHeight);
        return SvgArt.Render(document, Columns * PixelsPerCell);
    }

    private static string InCell(int column, int row, string elements) =>
        $"""<g transform="translate({column * CellWidth} {row * CellHeight})">{elements}</g>""";

    private static string Numeral(int number)
    {
        using var outline = Lettering.Outline(number.ToString(), NumeralSize, NumeralX, NumeralY);
        float squeeze = Math.Min(Narrowing, WidestNumeral / outline.TightBounds.Width);
        outline.Transform(SKMatrix.CreateScale(squeeze, 1, NumeralX, NumeralY));
        return outline.ToSvgPathData();
    }

    /// <summary>A groove filled with ink: its upper left wall lies in shade and its lower right lip catches the light.</summary>
    private static string Engraved(string shape, string ink) => $"""
        <g stroke-linejoin="round">
          <path d="{shape}" transform="translate(.9 1.2)" fill="#FFF" stroke="#FFF" stroke-width="3" opacity=".75"/>
          <path d="{shape}" stroke="{Palette.Darker(ink, 0.7)}" stroke-width="3.6"/>
          <path d="{shape}" transform="translate(.4 .5)" fill="{ink}" stroke="{ink}" stroke-width=".4"/>
        </g>
        """;
}
