/*
 * Holds drawing recipes for avatar frames, keyed by frame id, each a chain of calls on a
 * FrameSmith. AvatarFrames joins this table with those of ShopFrames and VipFrames, then looks a
 * recipe up by id and runs it on a new FrameSmith that carries the frame's colour and number.
 * Frames are painted in parallel, so a recipe must touch nothing but the FrameSmith it is given.
 * The join copies the entries once, when AvatarFrames is initialised, so a change made to this
 * table after that has no effect on what is painted.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;
using static Vano.Art.FrameSmith;

namespace Vano.Art;

/// <summary>The frames that levels and achievements give.</summary>
internal static class EarnedFrames
{
    /// <summary>
    /// An id used twice here silently keeps the later recipe, but one that also stands in the shop
    /// or VIP table makes ToDictionary throw. The id selects the recipe only; the picture is named
    /// by its number, as "Rame/rama_" and the number. Steps run from left to right, so what lies on
    /// top comes later: "rama_verificat" puts down its shield before the check at 180, the foot of
    /// the ring. Angles are in degrees. Ten evenly spaced motifs stand 36 apart, so first: 18
    /// shifts them by half a step and leaves the top, at 0, free for the ornament there.
    /// </summary>
    public static readonly Dictionary<string, Action<FrameSmith>> Designs = new()
    {
        ["rama_bronz"] = f => f.Band(Bronze).Lip(Bronze).Beads(Bronze, 8, 65, 3.2f, 22.5f),
        ["rama_argint_treapta"] = f => f.Band(Silver, Bevel.Chisel).Rope(Silver, 73, 6).Lip(Silver).Foot("star", 28, Silver),
        ["rama_aur_treapta"] = f => f
            .Plate(Scallop(24, 80, 6), Gold).Band(Gold).Lip(Gold).Pair("star", 155, 68, 22, Gold).Foot("star", 34, Gold)
            .Gem(0, 7, Topaz, Gold),
        ["rama_platina"] = f => f
            .Plate(Regular(8, 86), Platinum, Bevel.Table).Inlay(Teal, Platinum).Gems(4, 6, Ice, Platinum, 4, 90)
            .Top("compass", 42, Platinum, Ice),
        ["rama_diamant_treapta"] = f => f
            .Rays(Silver, 8, 94, 20, 22.5f).Facets(Ice, 16).Lip(Silver).Top("diamond", 48, Ice)
            .Gem(180, 9, Sapphire, Silver, 4).Glints(3),
        ["rama_maestru"] = f => f
            .Wings(Gold, Gold).Inlay(Plum, Gold).Around("star", 12, Middle, 12, Gold).Top("crown", 54, Gold, Ruby)
            .Gem(180, 10, Amethyst, Gold, 6).Glints(2),
        ["rama_verificat"] = f => f
            .Plate(Scallop(16, 82, 8), Jade).Band(f.Key).Lip(Silver).Foot("shield", 46, Silver, Jade)
            .Put("check", 180, 73, 26, Ivory),
        ["rama_prietenie"] = f => f
            .Inlay(f.Key, Gold).Flanks("heart", (0, 120, 20), Middle, 14, Crimson).Top("heart", 36, Crimson)
            .Pair("person", 152, 73, 34, Cream, Jade, -6).Pair("person", 166, 74, 38, Cream, Azure)
            .Put("person", 180, 75, 44, Cream, Crimson),
        ["rama_galerie"] = f => f
            .Plate(Box(-76, -76, 152, 152, 6), Gold, Bevel.Table).Plate(Box(-66, -66, 132, 132, 3), Wine)
            .Band(Gold, outer: 65).Beads(Gold, 48, 65, 2.8f).Around("fleur", 4, 90, 40, Gold, Ruby, 45)
            .Around("fan", 4, 78, 30, Gold),
        ["rama_flacara"] = f => f
            .Halo().Flames(Crimson, Orange, 78, 44, 22).Flames(Orange, Lemon, 73, 36, 31).Band(Orange, outer: 68)
            .Clouds(Lemon).Lip(Gold).Top("flame", 48, Orange, Lemon).Gem(180, 9, Ruby, Gold),
        ["rama_legenda"] = f => f
            .Halo().Rays(Gold, 24, 94, 12).Inlay(Ivory, Gold).Meander(Bronze, 26).Laurel(Gold, 64).Top("star", 50, Gold)
            .Banner(Crimson, Gold, "100").Glints(3),
        ["rama_campion_sapt"] = f => f
            .Laurel(Silver, 70).Inlay(Azure, Silver).Around("star", 7, Middle, 14, Silver).Top("cup", 46, Gold, Navy)
            .Banner(Azure, Gold, "1"),
        ["rama_stapan_sapt"] = f => f
            .Wings(Silver, Azure).Inlay(Sapphire, Gold).Around("star", 10, Middle, 15, Gold, first: 18).Laurel(Gold, 118)
            .Top("cup", 50, Gold, Navy).Banner(Navy, Gold, "10").Glints(3),
        ["rama_campion_luna"] = f => f
            .Laurel(Gold, 46).Inlay(Crimson, Gold).Beads(Gold, 24, Middle, 1.8f).Top("moon", 48, Gold)
            .Put("cup", 7, 79, 26, Gold, Wine).Banner(Wine, Gold, "1").Glints(2),
        ["rama_legenda_lunilor"] = f => f
            .Halo().Wings(Gold, Crimson).Inlay(Ruby, Gold).Around("moon", 10, Middle, 14, Gold, first: 18).Laurel(Gold, 118)
            .Top("high-crown", 52, Gold, Ruby).Foot("moon", 42, Gold).Pair("moon", 152, 74, 28, Silver).Glints(4),
        ["rama_liga_3"] = f => f
            .Plate(Regular(6, 88, 30), Steel, Bevel.Table).Inlay(Azure, Silver)
            .Flanks("chevron", (60, 120, 20), Middle, 13, Silver, turn: -90).Top("star", 30, Silver)
            .Shield(Navy, Silver, "III"),
        ["rama_liga_1"] = f => f
            .Pair("wing", 100, 72, 60, Gold, Navy, -4).Plate(Regular(6, 88, 30), Gold, Bevel.Table).Inlay(Navy, Gold)
            .Flanks("chevron", (48, 132, 14), Middle, 13, Gold, turn: -90).Pair("star", 22, 74, 26, Gold)
            .Top("star", 40, Gold).Shield(Crimson, Gold, "I"),
        ["rama_liga_elita"] = f => f
            .Halo().Wings(Platinum, Amethyst).Plate(Regular(6, 88, 30), Gold, Bevel.Table).Blocks(24, Amethyst).Rims(Gold)
            .Top("crown", 56, Gold, Amethyst).Foot("shield", 48, Gold, Plum).Put("diamond", 180, 74, 27, Diamond).Glints(4),
        ["rama_stele"] = f => f
            .Halo().Field(Navy).Clouds(Sapphire).Stardust().Rims(Gold).Around("sparkle", 10, 86, 18, Ivory, first: 18)
            .Flanks("star", (36, 180, 36), 75, 27, Gold).Top("compass", 54, Gold, Sapphire).Glints(3),
        ["rama_phoenix"] = f => f
            .Halo().Flanks("tongue", (120, 165, 15), 79, 38, Crimson, Lemon, 20).Wings(Orange, Crimson).Band(Gold)
            .Around("leaf", 22, Middle, 22, Orange, turn: 70).Lip(Gold).Put("firebird", 0, 68, 62, Gold, Crimson)
            .Foot("flame", 36, Orange, Lemon),
        ["rama_onix"] = f => f
            .Plate(Regular(12, 84), Gold, Bevel.Table).Blocks(12, Iron).Lip(Gold).Rays(Gold, 12, 86, 5, 15)
            .Gems(2, 12, Onyx, Gold, 6).Glints(2),
        ["rama_dragon"] = f => f
            .Around("tongue", 20, 78, 28, Crimson, Orange, turn: 35).Band(Jade).Around("petal", 30, 69, 16, Jade, turn: 90)
            .Around("petal", 28, 60, 15, Emerald, turn: 90).Lip(Gold).Put("dragon", 14, 68, 64, Gold, Crimson, 6)
            .Gem(180, 10, Ruby, Gold).Pair("scroll", 160, 76, 30, Gold, turn: 170),
        ["rama_prestigiu"] = f => f
            .Halo().Rays(Silver, 32, 90, 9).Rays(Platinum, 8, 96, 18).Inlay(Pearl, Silver).Gems(16, 4, Diamond, Silver)
            .Scrolls(Silver, 180).Top("fleur", 50, Silver, Sapphire).Gem(180, 11, Diamond, Silver).Glints(5),
    };
}
