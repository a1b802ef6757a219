using System.Text;

namespace Vano.Art;

/// <summary>The patterned felts. Each source holds a ground and ornaments, and a motif that is strewn thinly over them.</summary>
internal sealed class FeltPictures : IFamily
{
    private const int Width = 192;
    private const int Height = 108;
    private const int PixelWidth = 1920;

    /// <summary>How far apart each felt's motifs lie, and how far they may be turned, in degrees.</summary>
    private static readonly (string Name, double Spacing, int Turn)[] Felts =
    [
        ("cosmic_indigo", 6, 20),
        ("jade_zen", 24, 180),
        ("obsidian_gold", 14, 0),
        ("hw_haunted_midnight", 24, 28),
        ("xmas_evergreen_gold", 17, 180),
        ("xmas_frosted_sapphire", 16, 30),
        ("xmas_midnight_champagne", 11, 10),
    ];

    public string Name => "felts";

    public int PreviewSize => 620;

    /// <summary>Each felt, and a copy at half its size for the interface's swatches: the shop's felts, the first that it shows,
    /// then decode a quarter of the pixels.</summary>
    public IEnumerable<IAsset> Paint() =>
        from felt in Felts
        let elements = SvgArt.Contents("felts/" + felt.Name) + Strew(felt.Spacing, felt.Turn)
        let image = SvgArt.Render(SvgArt.Document(elements, Width, Height), PixelWidth)
        from picture in new[]
        {
            new Picture("Postavuri/postav_" + felt.Name, image, Picture.Fine),
            new Picture("Postavuri/Jumatate/postav_" + felt.Name, Picture.Reduce(image, 2), Picture.Fine),
        }
        select picture;

    private static string Strew(double spacing, int turn)
    {
        var random = new Random(1);
        var motifs = new StringBuilder();
        for (double row = 0; row < Height; row += spacing)
        {
            for (double column = 0; column < Width; column += spacing)
            {
                double x = column + spacing * 0.8 * random.NextDouble(), y = row + spacing * 0.8 * random.NextDouble();
                double scale = 0.35 + 0.65 * Math.Pow(random.NextDouble(), 2);
                motifs.Append($"""
                    <use href="#motif" opacity="{Prominence(x, y):F2}"
                         transform="translate({x:F2} {y:F2}) rotate({random.Next(-turn, turn)}) scale({scale:F2})"/>
                    """);
            }
        }

        return motifs.ToString();
    }

    /// <summary>Motifs fade towards the middle, where the melds lie.</summary>
    private static double Prominence(double x, double y) =>
        Math.Clamp(double.Hypot(2 * x / Width - 1, 2 * y / Height - 1), 0.3, 1);
}
