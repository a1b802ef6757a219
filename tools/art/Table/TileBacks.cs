namespace Vano.Art;

/// <summary>The patterns on the tiles' backs, on white since the game tints them, and the shop's icon of each.</summary>
internal sealed class TileBacks : IFamily
{
    private const int BackWidth = 160;
    private const int IconSize = 184;
    private const int Oversampling = 4;

    public string Name => "backs";

    public IEnumerable<IAsset> Paint()
    {
        yield return Icon("simplu", "");
        foreach (string style in SvgArt.NamesIn("backs"))
        {
            string pattern = SvgArt.Contents("backs/" + style);
            string back = $"""<rect width="100%" height="100%" fill="#FFF"/>{pattern}""";
            string document = SvgArt.Document(back, TileFaces.CellWidth, TileFaces.CellHeight);
            yield return new Picture("Spate_" + style, Smooth(document, BackWidth));
            yield return Icon(style, pattern);
        }
    }

    private static Picture Icon(string style, string pattern)
    {
        string pair = $"""
            <defs><g id="tile">{SvgArt.Contents("tiles/body")}{pattern}</g></defs>
            <g filter="url(#shadow)"><use href="#tile" transform="translate(5 20) rotate(-13) scale(.5)"/></g>
            <g filter="url(#shadow)"><use href="#tile" transform="translate(38 6) rotate(7) scale(.56)"/></g>
            """;
        return new Picture("IconSpate_" + style, Smooth(SvgArt.Document(pair), IconSize));
    }

    /// <summary>SVG patterns are sampled without filtering, so they are rendered large and then reduced.</summary>
    private static SKImage Smooth(string document, int width)
    {
        using var large = SvgArt.Render(document, width * Oversampling);
        return Picture.Reduce(large, Oversampling);
    }
}
