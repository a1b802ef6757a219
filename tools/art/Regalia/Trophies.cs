/*
 * Paints the award pictures by layering shapes, motifs and lettering on a Relief, back to front.
 * Paint is an iterator that makes one picture per step, most of them through Painted, which fixes
 * the square format and the units; the rays and the podium set their own. The order of the two
 * tables matters, since positions in them become place numbers, file names and the choice of the
 * league that wears the crown.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;

namespace Vano.Art;

/// <summary>
/// The cups, the rays behind them, the medals of the week and of the month, the badges of the leagues, and the podium that
/// stands in for a leaderboard with nothing to show.
/// </summary>
internal sealed class Trophies : IFamily
{
    private const float Units = 106;

    /// <summary>
    /// Position gives the place: index 0 is gold and becomes "1" in both the file name and the
    /// lettering.
    /// </summary>
    private static readonly Finish[] PlaceMetals = [Gold, Silver, Bronze];

    /// <summary>From the lowest league to the elite: the metal, the enamel of the field, and the short name.</summary>
    private static readonly (Finish Metal, Finish Field, string Name)[] Leagues =
    [
        (Steel, Finish.Enamel("#4A5878"), "V"),
        (Bronze, Finish.Enamel("#1E7A4C"), "IV"),
        (Silver, Finish.Enamel("#2456B8"), "III"),
        (Platinum, Finish.Enamel("#5A2E9E"), "II"),
        (Gold, Midnight, "I"),
        (Gold, Wine, "E"),
    ];

    public string Name => "trophies";

    public int PreviewSize => 300;

    public IEnumerable<IAsset> Paint()
    {
        yield return Painted("Cupa", 512, 1, GrandCup);
        // With 100 units across, the rays' radius of 50 reaches the edge of the picture; they are
        // washes of light, so the outline is 0.
        yield return new Picture("Raze", Relief.Paint(new(880, 880), 100, 0, Rays));
        foreach (var (index, metal) in PlaceMetals.Index())
        {
            string place = $"{index + 1}";
            yield return Painted("CupaLoc" + place, 256, 1.6f, relief => PlaceCup(relief, metal, place));
            yield return Painted("IconMedalie" + place, 512, 1.1f, relief => WeekMedal(relief, metal, place));
            yield return Painted("IconMedalieLuna" + place, 512, 1.1f, relief => MonthMedal(relief, metal, place));
        }

        yield return new Picture("IlustratieClasament", Relief.Paint(new(560, 400), 160, 1.1f, Podium));
        // The index goes into the path, from IconLiga0 to IconLiga5, and the last entry alone is
        // elite. Inserting a league renumbers those after it, and appending one moves the crown to
        // it.
        foreach (var (index, league) in Leagues.Index())
        {
            yield return Painted("IconLiga" + index, 512, 1.1f, relief => LeagueBadge(relief, league, elite: index == Leagues.Length - 1));
        }
    }

    private static Picture Painted(string path, int pixels, float outline, Action<Relief> build) =>
        new(path, Relief.Paint(new(pixels, pixels), Units, outline, build), Picture.Fine);

    /// <summary>
    /// The laurel is drawn first to lie behind the cup. Ring takes no centre, so At moves it onto
    /// the disc, whose edge at 14 it covers from 13 to 16.
    /// </summary>
    private static void GrandCup(Relief relief) => relief
        .At(new(0, 1), 0, 1, () => relief.Laurel(39, 82, 17, Jade))
        .Stamp("cup", default, 100, Gold, Navy)
        .Raise(Disc(14, new(0, -17)), Crimson, Bevel.Plate)
        .At(new(0, -17), 0, 1, () => relief.Raise(Ring(13, 16), Gold))
        .Stamp("star", new(0, -17), 23, Gold)
        .Glint(new(-24, -42), 9)
        .Glint(new(22, -6), 5);

    private static void PlaceCup(Relief relief, Finish metal, string place) => relief
        .Stamp("cup", default, 100, metal, Navy)
        .Raise(Disc(18, new(0, -15)), Navy, Bevel.Plate)
        .Letter(place, new(0, -15), 34, Ivory);

    /// <summary>
    /// The cog's 48 teeth are only 1.2 units deep, from radius 33.8 to 35, so they read as a milled
    /// edge.
    /// </summary>
    private static void WeekMedal(Relief relief, Finish metal, string place) => relief
        .Stamp("ribbons", new(0, -14), 74, Azure)
        .Raise(Box(-11, -25, 22, 9, 3), metal)
        .At(new(0, 15), 0, 1, () => relief
            .Raise(Cog(48, 35, 1.2f), metal, Bevel.Plate)
            .Raise(Disc(29), Sunken(metal), Bevel.Plate)
            .Raise(Ring(28, 32), metal)
            .Laurel(21, 58, 10, metal)
            .Letter(place, new(0, -2), 40, metal.Polished)
            .Glint(new(-21, -21), 7));

    /// <summary>
    /// Points of an eight-pointed star are 45 degrees apart, so turning the rear star by 22.5 shows
    /// its points between those of the front one.
    /// </summary>
    private static void MonthMedal(Relief relief, Finish metal, string place) => relief
        .Stamp("ribbons", new(0, -14), 74, Crimson)
        .At(new(0, 11), 0, 1, () => relief
            .Raise(Star(8, 24, 37, 22.5f), metal, Bevel.Chisel)
            .Raise(Star(8, 23, 39.5f), metal, Bevel.Chisel)
            .Raise(Disc(25), Wine, Bevel.Plate)
            .Raise(Scallop(28, 27.5f, 1.6f).Without(Disc(22)), metal)
            .Letter(place, new(0, 1), 40, metal.Polished)
            .Stamp("crown", new(0, -31), 34, metal, Ruby)
            .Jewel(new(0, 26), 4, Ruby, metal, 4)
            .Glint(new(-19, -16), 7));

    /// <summary>A sunburst of the league's metal round its enamel field and name, on a laurel, with a plain band below for a word.</summary>
    private static void LeagueBadge(Relief relief, (Finish Metal, Finish Field, string Name) league, bool elite)
    {
        var (metal, field, name) = league;
        // The turn of 11.25, half the spacing of 16 points, puts a notch of the sunburst at the
        // top instead of a point. Names longer than two letters, here only "III", are set smaller
        // to fit the disc.
        relief.At(new(0, -2), 0, 1, () => relief
            .Laurel(40, 62, 11, metal)
            .Raise(Star(16, 38, 46, 11.25f), metal, Bevel.Chisel)
            .Raise(Disc(33), field, Bevel.Plate)
            .Raise(Scallop(24, 36, 1.2f).Without(Disc(31)), metal)
            .Letter(name, new(0, -5), name.Length > 2 ? 27 : 34, metal.Polished)
            .Raise(Box(-33, 24, 66, 17, 6), metal, Bevel.Plate)
            .Raise(Box(-30, 26.5f, 60, 12, 4), Sunken(metal), Bevel.Plate)
            .Glint(new(-20, -22), 6));
        if (elite)
        {
            relief.Stamp("crown", new(0, -46), 32, metal, Ruby);
        }
    }

    /// <summary>Three steps that wait for their players, and the cup on the highest.</summary>
    private static void Podium(Relief relief)
    {
        relief.Fill(Oval(80, 6, new(0, 50)), SKColors.Black.WithAlpha(90), blur: 3);
        (float X, float Top, string Place, Finish Metal)[] steps = [(-50, 20, "2", Silver), (50, 30, "3", Bronze), (0, 8, "1", Gold)];
        // Steps are 50 wide and centred 50 apart, so they meet at -25 and 25, and all end at y 50.
        // The number is centred between the 5-unit metal strip and the base: for a top of 8 that
        // is (13 + 50) / 2 = 31.5.
        foreach (var (x, top, place, metal) in steps)
        {
            relief.Raise(Box(x - 25, top, 50, 50 - top, 4), Navy, Bevel.Plate)
                .Raise(Box(x - 25, top, 50, 5, 2), metal, Bevel.Plate)
                .Letter(place, new(x, (top + 55) / 2), 22, metal.Polished);
        }

        // Both figures are centred 16 units above their own step, so they must move along if a
        // step's top changes.
        relief.Stamp("person", new(-50, 4), 26, Finish.Enamel("#3A4466"))
            .Stamp("person", new(50, 14), 26, Finish.Enamel("#3A4466"))
            .Stamp("cup", new(0, -20), 46, Gold, Navy)
            .Stamp("star", new(0, -25), 12, Ivory)
            .Glint(new(-14, -36), 5)
            .Glint(new(30, -14), 3.5f)
            .Glint(new(-34, -12), 3);
    }

    /// <summary>
    /// Stays close to the dark tone of the metal. Going through Enamel derives new dark and light
    /// tones and drops the banding, so the floor looks duller than the rim around it.
    /// </summary>
    private static Finish Sunken(Finish metal) => Finish.Enamel(Palette.Mix(metal.Dark, metal.Body, 0.22));

    private static void Rays(Relief relief)
    {
        var light = SKColor.Parse(Palette.GoldLight);
        SKShader Fade(float radius, byte alpha) => SKShader.CreateRadialGradient(
            default, radius, [light.WithAlpha(alpha), light.WithAlpha(0)], SKShaderTileMode.Clamp);

        relief.Wash(Disc(50), Fade(34, 190));
        // Twelve broad rays, 12 degrees wide, stand 30 degrees apart. The thin ones are centred 15
        // degrees further on, halfway between them, and fade out sooner, at radius 42.
        foreach (float angle in Angles(12))
        {
            relief.Wash(Sector(angle - 6, angle + 6, 0, 50), Fade(50, 255))
                .Wash(Sector(angle + 13, angle + 17, 0, 50), Fade(42, 220));
        }
    }
}
