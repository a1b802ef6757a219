/*
 * Composes square icons by stacking raised shapes and motifs on a Relief, with later calls lying
 * over earlier ones. The table pairs each picture's path with a build action, and Paint passes
 * that action to Relief.Paint with the shared size, units and outline. Coordinates centre on the
 * origin with y growing downwards. The six levels share two builders, and Wheel also draws Chip on
 * its prizes.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;

namespace Vano.Art;

/// <summary>The small signs beside names and on buttons, and the six level badges.</summary>
internal sealed class Badges : IFamily
{
    private const int Pixels = 192;
    private const float Units = 106;
    private const float Outline = 1.7f;

    /// <summary>The star and the cog are tinted where they are shown.</summary>
    private static readonly Finish White = Finish.Metal("#9C9C9C", "#F6F6F6", "#FFFFFF") with { Banding = 0 };

    private static readonly (string Path, Action<Relief> Build)[] All =
    [
        ("IconJeton", relief => Chip(relief, Gold, Crimson)),
        ("IconStea", relief => relief.Stamp("star", new(0, 1), 100, White)),
        ("IconSetari", Settings),
        ("IconVerificat", Verified),
        ("IconVip", Vip),
        ("IconGazda", Host),
        ("IconAdvent", Advent),
        ("Nivel1", relief => LowLevel(relief, Bronze, Finish.Enamel("#63321A"), 1)),
        ("Nivel2", relief => LowLevel(relief, Silver, Finish.Enamel("#3C4A6C"), 2)),
        ("Nivel3", relief => LowLevel(relief, Gold, Finish.Enamel("#8E2A14"), 3)),
        ("Nivel4", relief => HighLevel(relief, Platinum, Finish.Enamel("#14606E"), "star", Platinum)),
        ("Nivel5", relief => HighLevel(relief, Diamond, Navy, "diamond", Ice)),
        ("Nivel6", relief => HighLevel(relief, Gold, Plum, "crown", Gold)),
    ];

    public string Name => "badges";

    /// <summary>
    /// Select is lazy, so a badge is painted only when the sequence is read, and reading it twice
    /// paints it twice.
    /// </summary>
    public IEnumerable<IAsset> Paint() =>
        All.Select(badge => new Picture(badge.Path, Relief.Paint(new(Pixels, Pixels), Units, Outline, badge.Build)));

    /// <summary>A playing chip, 96 units across.</summary>
    public static void Chip(Relief relief, Finish body, Finish marks)
    {
        relief.Raise(Disc(48), body, Bevel.Plate);
        foreach (float angle in Angles(8))
        {
            relief.Raise(Sector(angle - 10, angle + 10, 36, 47), marks, Bevel.Flat);
        }

        // Moving the tones down a step makes Dark and Body equal, so the shaded half of this disc
        // is one flat tone and the star in the full finish stands out. The ring from 29 to 35
        // covers the disc's edge at 32.
        relief.Raise(Disc(32), body with { Body = body.Dark, Light = body.Body }, Bevel.Plate)
            .Raise(Ring(29, 35), body)
            .Stamp("star", default, 52, body);
    }

    /// <summary>
    /// The radius runs from 35 between the teeth to 48 at their flat tips. The ring starts at 15 so
    /// that it covers the edge of the hole at 16.
    /// </summary>
    private static void Settings(Relief relief) =>
        relief.Raise(Cog(8, 48, 13).Without(Disc(16)), White, Bevel.Plate).Raise(Ring(15, 23), White);

    private static void Verified(Relief relief) => relief
        .Raise(Scallop(10, 49, 9), Azure, Bevel.Plate)
        .Fill(Ring(34, 36), SKColors.White.WithAlpha(110))
        .Stamp("check", default, 68, White);

    private static void Vip(Relief relief) => relief
        .Stamp("crown", new(0, -17), 78, Gold, Ruby)
        .Raise(Box(-47, 2, 94, 45, 13), Gold, Bevel.Plate)
        .Raise(Box(-42, 7, 84, 35, 9), Plum, Bevel.Plate)
        .Letter("VIP", new(0, 24.5f), 38, Gold.Polished);

    private static void Host(Relief relief) => relief
        .Raise(Disc(46), Navy, Bevel.Plate)
        .Raise(Ring(41, 49), Gold)
        .Stamp("house", new(0, -3), 64, Ivory, Crimson);

    private static void Advent(Relief relief) => relief
        .Stamp("fir", new(0, 3), 96, Finish.Enamel("#22964E"), Ruby)
        .Stamp("star", new(0, -36), 30, Gold);

    /// <summary>A shield whose dark field lies high, where the number of the first three tiers is written.</summary>
    private static void LowLevel(Relief relief, Finish metal, Finish field, int stars)
    {
        var shield = SKPath.ParseSvgPathData("M0,-49 Q18,-40 41,-41 L41,0 Q39,32 0,49 Q-39,32 -41,0 L-41,-41 Q-18,-40 0,-49 Z");
        relief.Raise(shield, metal, Bevel.Plate)
            .At(new(0, -1), 0, 0.8f, () => relief.Raise(shield, field, Bevel.Plate));
        for (int i = 0; i < stars; i++)
        {
            // Centres the row on zero, which needs the float division: two stars give -0.5 and
            // 0.5, three give -1, 0 and 1. Outer stars sit higher, as the shield narrows below, so
            // three land at (-23, 26), (0, 32) and (23, 26).
            float side = i - (stars - 1) / 2f;
            relief.Stamp("star", new(side * 23, 32 - Math.Abs(side) * 6), 28, metal);
        }
    }

    /// <summary>A winged field that lies low, under the crest of the last three tiers.</summary>
    private static void HighLevel(Relief relief, Finish metal, Finish field, string crest, Finish crestFinish)
    {
        var shield = SKPath.ParseSvgPathData("M0,-33 L35,-26 L35,14 Q30,37 0,49 Q-30,37 -35,14 L-35,-26 Z");
        // The wings come first so that the shield lies over them, and the same outline at 0.83
        // leaves a metal rim. A crown is stamped larger than other crests and changes the lower
        // jewel from ice to ruby.
        relief.Mirrored(() => relief.Stamp("wing", new(29, 1), 58, metal, turn: -28))
            .Raise(shield, metal, Bevel.Plate)
            .At(new(0, 1), 0, 0.83f, () => relief.Raise(shield, field, Bevel.Plate))
            .Stamp(crest, new(0, -33), crest == "crown" ? 44 : 36, crestFinish, Ruby)
            .Jewel(new(0, 39), 7, crest == "crown" ? Ruby : Ice, metal, 4);
    }
}
