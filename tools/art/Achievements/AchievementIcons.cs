/*
 * Paints one square picture for each entry of Achievements.All, from a table that maps a goal's id
 * to a drawing recipe. Paint hands Relief.Paint a callback, which wraps the relief in a GoalSketch
 * and runs the recipe on it. The sketch's methods draw on that relief and return the same sketch,
 * so a recipe is one chain whose calls run from left to right. The recipes keep no state between
 * icons; what they share is the sketch's coordinates, a box of 100 around the origin, and its pale
 * and red finishes.
 */
using Vano.Core;

namespace Vano.Art;

/// <summary>An icon for each achievement, bold enough to read in a list row.</summary>
internal sealed class AchievementIcons : IFamily
{
    private const int Pixels = 128;
    /// <summary>
    /// Wider than the 100 box that GoalSketch composes in, which leaves 6 units on each side of a
    /// centred drawing for what reaches past the box. At 128 pixels a unit is about 1.14 pixels, so
    /// the narrowest tag, 38 units, comes out some 43 pixels wide.
    /// </summary>
    private const float Units = 112;
    private const float Outline = 2;

    /// <summary>
    /// Keys must equal the goal ids exactly. A goal without an entry throws KeyNotFoundException
    /// when its icon is painted, while a key written twice silently keeps the later recipe. Order
    /// matters within a chain: a ground such as Seal or Put("shield") comes before the lettering on
    /// it. Tag keeps its right edge at 49 and grows leftwards: "5" is 38 wide and starts at 11,
    /// "200" is 65 wide and starts at -16, so longer figures cover more of the motif. Fan divides
    /// by the count less one and needs at least two numbers; three land at x -25, 0 and 25, turned
    /// -18, 0 and 18.
    /// </summary>
    private static readonly Dictionary<string, Action<GoalSketch>> Designs = new()
    {
        ["primii_pasi"] = s => s.Put("footprint", -22, 12, 70, -12).Accent("footprint", 23, -12, -70, 12),
        ["lectia_2"] = s => s.Put("book", 0, -6).Tag("2"),
        ["prima_runda"] = s => s.Tile("7", -6, 0, 92, -8).Corner("check"),
        ["nume_propriu"] = s => s.Put("person", -12, -2, 82).Accent("pencil", 20, 18, 60),
        ["prima_inchidere"] = s => s.Put("flag", 2),
        ["atu"] = s => s.Trump(turn: 8, size: 92),
        ["vanator_joker"] = s => s.Put("swap", size: 100).Joker(0, 0, 62, 8),
        ["tot_sirul"] = s => s
            .Tile("4", -32, -20, 48).Tile("5", 0, -20, 48).Tile("6", 32, -20, 48).Put("arrow", -20, 29, 48, -90).Tag("5"),
        ["mana_mare"] = s => s.Put("hand", -6, -2).Tag("200"),
        ["joker_final"] = s => s.Accent("flag", 12, -8, 80).Joker(-16, 10, 76, -8),
        ["serie_trei"] = s => s.Accent("flame", -6, -2).Tag("3"),
        ["nivel_5"] = s => s.Seal(5).Text("5", 0, 0, 54),
        ["veteran"] = s => s.Put("chevron", 0, 24, 84).Put("chevron", 0, 0, 84).Accent("star", 0, -25, 48),
        ["inchizator"] = s => s.Put("lock", -6, -2).Tag("10"),
        ["masa_medie"] = s => s.Put("scales"),
        ["masa_grea"] = s => s.Put("dumbbell", turn: -24, size: 92),
        ["neobosit"] = s => s.Put("mug", -4, -9, 84).Tag("100"),
        ["maestru"] = s => s.Put("key", -20, 0, 98).Accent("crown", 21, -20, 54, 10).Tag("50"),
        ["cont_salvat"] = s => s.Put("shield").Put("lock", 0, -3, 50),
        ["mail_confirmat"] = s => s.Put("envelope", 0, -6).Corner("check"),
        ["prieten_1"] = s => s.Put("person", -10, -2, 88).Corner("heart"),
        ["prieteni_5"] = s => s.Put("person", -25, -12, 62).Put("person", 25, -12, 62).Accent("person", -4, 10, 76).Tag("5"),
        ["prieteni_15"] = s => s.Accent("heart", 0, -2, 100).Put("person", 0, -6, 50).Tag("15"),
        ["masa_prieteni"] = s => s.Put("person", -23, -20, 56).Put("person", 23, -20, 56).Put("table", 0, 14, 84),
        ["seara_vano"] = s => s.Put("moon", -16, -24, 50).Accent("star", 22, -30, 32).Put("table", 0, 16, 78).Tag("25"),
        ["seful_mesei"] = s => s.Put("table", 0, 14, 84).Put("crown", 0, -20, 66),
        ["prima_cumparatura"] = s => s.Accent("bag").Chip(0, 17, 46),
        ["avatare_5"] = s => s.Put("mask", -6, -2, 92, -10).Tag("5"),
        ["avatare_15"] = s => s.Accent("mask", 18, -12, 68, 16).Put("mask", -17, 4, 74, -14).Tag("15"),
        ["rame_3"] = s => s.Put("picture", -5, -3, 88).Tag("3"),
        ["rame_10"] = s => s.Put("picture", 16, -13, 66, 8).Put("picture", -16, 10, 68, -8).Tag("10"),
        ["masa_mea"] = s => s.Put("table", 0, 6, 94).Tile("1", 0, -22, 54, 8),
        ["decorator"] = s => s.Put("roller", -2).Put("sparkle", -30, 24, 36).Accent("sparkle", 31, 28, 30),
        ["bonus_7"] = s => s.Put("calendar", -4, 0).Print("7", -10, 15, 56).Corner("gift"),
        ["jetoane_10k"] = s => s.Put("piggy"),
        ["jetoane_50k"] = s => s.Put("safe", -3, -2, 92).Chip(28, 28, 42),
        ["mana_atu"] = s => s.Trump(-22, -4, 70, -16).Trump(12, -8, 76, 10).Tag("10"),
        ["lovitura_atu"] = s => s.Trump(-11, 0, 84, -10).Accent("bolt", 23, 2, 86),
        ["joker_5"] = s => s.Accent("jester", 0, -4).Tag("5"),
        ["mana_300"] = s => s.Fan("9", "9", "9").Tag("300"),
        ["serie_cinci"] = s => s.Put("tongue", -28, 10, 66, -20).Put("tongue", 28, 2, -66, 20).Accent("flame", -2, -2).Tag("5"),
        ["nivel_10"] = s => s.Seal(7).Text("10", 0, 0, 44),
        ["nivel_15"] = s => s.Seal(9).Text("15", 0, 0, 44),
        ["nivel_20"] = s => s.Seal(12).Text("20", 0, 0, 42),
        ["nivel_30"] = s => s.Seal(16).Text("30", 0, 3, 42).Put("crown", 0, -33, 38),
        ["maraton"] = s => s.Put("stopwatch", -4, -1).Tag("250"),
        ["mana_sigura"] = s => s.Put("hand", -6, -2).Accent("target", -4, 10, 38).Tag("25"),
        ["legenda"] = s => s.Laurel().Accent("star", 0, -8, 66).Tag("100"),
        ["turneu_1"] = s => s.Put("cup").Accent("star", 0, -16, 36),
        ["turneu_10"] = s => s.Put("cup", -6, 12, 76).Accent("crown", -6, -31, 46).Tag("10"),
        ["unu_final"] = s => s.Accent("flag", 12, -8, 80).Tile("1", -16, 10, 76, -8),
        ["unu_10"] = s => s.Fan("1", "1", "1").Tag("10"),
        ["runda_x8"] = s => s.Seal(10).Text("×8", 0, 0, 40),
        ["podium_sapt"] = s => s.Put("podium").Print("1", 0, 20, 42).Accent("star", 0, -27, 42),
        ["campion_sapt"] = s => s.Put("ribbons", 0, -12, 78).Chip(0, 15, 70),
        ["campion_sapt_3"] = s => s
            .Put("star", -30, -22, 42).Put("star", 30, -22, 42).Accent("star", 0, -30, 42).Put("cup", -2, 16, 68).Tag("3"),
        ["campion_sapt_10"] = s => s.Put("high-crown", 0, 0, 98).Tag("10"),
        ["podium_luna"] = s => s.Put("podium").Print("1", 0, 20, 42).Put("moon", 0, -28, 44),
        ["campion_luna"] = s => s.Put("moon", -2, 0, 98).Accent("cup", 20, -14, 56),
        ["campion_luna_3"] = s => s.Put("moon", -4, 4, 90).Accent("crown", 18, -20, 58, 12).Tag("3"),
        ["clasat_10"] = s => s.Put("chart"),
        ["invitat_1"] = s => s.Put("person", -12, 0, 88).Accent("plus", 28, -8, 46),
        ["invitat_5"] = s => s.Put("megaphone", 0, -4, 92, -14).Tag("5"),
        ["liga_4"] = s => s.Put("shield").Put("arrow", 0, -1, 54),
        ["liga_3"] = s => s.Put("shield").Text("III", 0, -3, 50),
        ["liga_2"] = s => s.Laurel().Put("shield", 0, -4, 78).Text("II", 0, -6, 44),
        ["liga_1"] = s => s.Wings().Put("shield", 0, 4, 82).Text("I", 0, 3, 48).Put("star", 0, -34, 32),
        ["liga_elita"] = s => s.Wings().Put("shield", 0, 10, 78).Put("diamond", 0, 10, 38).Put("crown", 0, -29, 50),
    };

    public string Name => "achievements";

    /// <summary>
    /// Select is lazy: an icon is painted only when the caller reaches it, and a second enumeration
    /// paints them all again. Achievements.All decides what is painted and in which order, so a
    /// recipe whose id is not listed there goes unused. The id also ends up in the picture's name,
    /// as in "IconRealizare_atu", so renaming a goal renames its picture as well as needing a new
    /// key in Designs.
    /// </summary>
    public IEnumerable<IAsset> Paint() => Achievements.All.Select(goal => new Picture(
        "IconRealizare_" + goal.Id,
        Relief.Paint(new(Pixels, Pixels), Units, Outline, relief => Designs[goal.Id](new GoalSketch(relief))),
        Picture.Fine));
}
