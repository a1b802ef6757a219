/*
 * Maps each shop frame's identifier to a recipe that draws it on the smith it is given. Nothing is
 * drawn when the table is built: a recipe runs when a caller invokes it, and each call in its
 * chain paints immediately. Chains therefore read from back to front, with scrolls, rays and ears
 * first, then the band and its pattern, then rims, stones and crests. Recipes keep no state of
 * their own; colour through f.Key and chance through the seed come from the smith, so one recipe
 * can serve different colours.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;
using static Vano.Art.FrameSmith;

namespace Vano.Art;

/// <summary>The frames that are sold for chips; the dearer a frame, the more it carries.</summary>
internal static class ShopFrames
{
    /// <summary>
    /// A repeated key here silently replaces the earlier recipe instead of throwing. Angles in a
    /// recipe are chosen together: in the first, eight fleurs starting at 22.5 and 45 degrees apart
    /// leave 0, 90, 180 and 270 free for the four gems. Order matters too: rama_ritm draws its bars
    /// before the field that hides their feet, and rama_lava lays two crusts, 55 to 65 and 69.5 to
    /// 80, over the embers so that a glowing seam stays between them. A crest of 54 sits at 70.5,
    /// the smaller of 76.7 and 97.5 - 27.
    /// </summary>
    public static readonly Dictionary<string, Action<FrameSmith>> Designs = new()
    {
        ["rama_coroana_regala"] = f => f
            .Scrolls(Gold, 90).Scrolls(Gold, 180).Inlay(Crimson, Gold).Around("fleur", 8, Middle, 16, Gold, first: 22.5f)
            .Gems(4, 7, Sapphire, Gold).Top("high-crown", 54, Gold, Ruby).Gem(180, 10, Ruby, Gold).Glints(2),
        ["rama_tiara_argint"] = f => f
            .Scrolls(Silver, 180, 30).Band(Silver, outer: 68).Beads(Diamond, 44, 70, 3.6f)
            .Gems(4, 6, Sapphire, Silver, 4, 90).Put("tiara", 0, 71, 66, Silver, Sapphire).Glints(3),
        ["rama_coroana_inimilor"] = f => f
            .Scrolls(RoseGold, 180, 30).Inlay(Pink, RoseGold).Flanks("heart", (45, 145, 25), Middle, 14, Ivory)
            .Top("crown", 56, RoseGold, Pink).Put("heart", 0, 73, 19, Ruby).Foot("heart", 34, Ruby),
        ["rama_coroana_violet"] = f => f
            .Around("fleur", 6, 81, 28, Gold, Amethyst, 30).Inlay(Plum, Gold).Gems(12, 4.6f, Amethyst, Gold, 4)
            .Top("crown", 60, Gold, Amethyst).Gem(180, 11, Amethyst, Gold, 6).Glints(2),
        ["rama_coroana_perle"] = f => f
            .Halo().Scrolls(Silver, 62).Scrolls(Silver, 122).Scrolls(Silver, 180).Inlay(f.Key, Silver)
            .Beads(Pearl, 30, Middle, 6).Beads(Pearl, 4, 80, 6, 90).Top("high-crown", 56, Silver, f.Key)
            .Foot("fan", 42, Silver, Pearl).Put("heart", 180, 80, 16, Amethyst).Glints(5),
        ["rama_ametist"] = f => f
            .Facets(Amethyst, 12, 77).Lip(Silver).Gem(0, 8, Amethyst, Silver, 6).Pair("leaf", 165, 72, 26, Silver, turn: 76)
            .Gem(180, 11, Amethyst, Silver, 6),
        ["rama_safir_noapte"] = f => f
            .Field(Navy).Clouds(Sapphire).Stardust().Rims(Silver).Gems(4, 7.5f, Sapphire, Silver, first: 45)
            .Top("moon", 32, Silver),
        ["rama_perle"] = f => f.Band(RoseGold, outer: 66).Beads(Pearl, 26, 66, 7.8f).Lip(RoseGold),
        ["rama_lemn"] = f => f.Band(Walnut, outer: 74).Grain(Walnut).Lip(Brass).Gems(4, 4.5f, Brass, Bark, 4, 45),
        ["rama_otel"] = f => f
            .Plate(Regular(12, 79, 15), Steel).Blocks(6, Steel).Grain(Steel).Lip(Silver).Beads(Silver, 12, 66, 2.8f, 15),
        ["rama_neon_violet"] = f => f.NeonRing().Neon(Regular(6, 82), 2.8f),
        ["rama_neon_roz"] = f => f.NeonRing().Neon(Scallop(12, 78, 8), 2.8f),
        ["rama_neon_albastru"] = f => f.NeonRing().Neon(Contour(a => 73 + 4 * Wave(a, 10)), 2.8f),
        ["rama_neon_verde"] = f => f.NeonRing().Each(8, 0, a => f.Neon(Arc(a - 15, a + 15, _ => 72), 3.4f)),
        ["rama_neon_portocaliu"] = f => f.NeonRing().Neon(Star(16, 69, 80), 2.6f),
        ["rama_neon_alb"] = f => f.NeonRing().Neon(Disc(71), 2.2f).Glints(4),
        ["rama_soare_aur"] = f => f
            .Halo().Around("tongue", 12, 79, 30, Orange, Lemon, 15).Rays(Gold, 12, 97, 17).Band(Gold)
            .Beads(Gold, 40, 71, 2.6f).Lip(Gold),
        ["rama_cununa_argint"] = f => f.Band(Silver, outer: 62).Laurel(Silver, 18, 70, 27).Gem(180, 6, Diamond, Silver),
        ["rama_celtic"] = f => f
            .Band(Plum, Bevel.Plate, 78).Braid(Silver, f.Key, 12, 6.5f, 4.6f, 67).Wire(Silver, 78, 3).Lip(Silver)
            .Gems(4, 5, Amethyst, Silver, 4),
        ["rama_frunze_violet"] = f => f
            .Band(Plum, outer: 64).Around("leaf", 14, 76, 34, Amethyst, turn: 52)
            .Around("leaf", 14, 65, 28, Finish.Enamel("#B88CF8"), first: 13, turn: 84).Beads(f.Key, 14, 72, 3, 2).Lip(Silver),
        ["rama_inimi"] = f => f
            .Inlay(f.Key, RoseGold).Beads(Pearl, 12, Middle, 2.6f, 15).Around("heart", 6, 72, 27, Crimson)
            .Around("heart", 6, 69, 19, Pearl, first: 30),
        ["rama_tigru"] = f => f
            .Pair("round-ear", 38, 82, 34, Orange, Cream).Band(f.Key, outer: 74).Stripes()
            .Rims(Gold).Foot("tiger", 48, f.Key),
        ["rama_leu"] = f => f
            .Around("tongue", 22, 78, 34, Walnut, Walnut, turn: 14).Around("tongue", 22, 73, 28, Orange, f.Key, 8, 14)
            .Pair("round-ear", 38, 78, 28, f.Key, Walnut).Band(f.Key, outer: 68).Foot("lion", 52, f.Key),
        ["rama_vulpe"] = f => f
            .Pair("pointed-ear", 34, 84, 44, f.Key, Cream, 26).Put("tongue", 122, 76, 56, f.Key, Ivory, 30)
            .Band(f.Key, outer: 74).Grain(f.Key).Foot("fox", 48, f.Key),
        ["rama_urs"] = f => f
            .Pair("round-ear", 40, 82, 42, Walnut, Cream).Plate(Scallop(30, 76, 3), Walnut, Bevel.Pillow)
            .Flanks("paw", (80, 130, 50), Middle, 16, Cream, turn: -90).Foot("bear", 48, Walnut),
        ["rama_caprioara"] = f => f
            .Pair("pointed-ear", 44, 86, 50, f.Key, Quartz, 48)
            .Band(Finish.Matte("#C88A50"), outer: 74).Dapples(SKColors.Ivory).Foot("doe", 48, f.Key)
            .Pair("leaf", 27, 69, 22, Moss, turn: 112).Blossom(-16, 69, 22, Quartz).Blossom(16, 69, 22, Quartz)
            .Blossom(0, 71, 29, Pearl),
        ["rama_fluture"] = f => f
            .Braid(Silver, f.Key, 7, 4, 5, 61).Lip(Silver).Put("butterfly", 38, 80, 54, f.Key, Ice, 32)
            .Put("butterfly", 228, 76, 38, Azure, Quartz, -28).Put("butterfly", 298, 74, 24, Pink, Ivory, -50)
            .Blossom(140, 66, 22, Pearl),
        ["rama_cires"] = f => f
            .Wire(Bark, 57, 6).Braid(Bark, Walnut, 5, 4, 7, 61).Around("leaf", 9, 76, 20, Moss, first: 14, turn: 40)
            .Each(9, 0, a => f.Blossom(a, 71, 34, f.Key)).Each(9, 20, a => f.Blossom(a, 66, 21, Pearl)),
        ["rama_padure"] = f => f
            .Pair("antler", 26, 82, 44, Bark).Flanks("oak-leaf", (58, 160, 20), 78, 34, Moss, turn: -32).Wire(Bark, 57, 6)
            .Braid(Bark, Walnut, 6, 4.5f, 9, 63).Flanks("leaf", (20, 150, 32), 66, 20, f.Key, turn: -70)
            .Gem(0, 7, Emerald, Walnut).Pair("acorn", 156, 74, 22, Walnut, turn: -20).Foot("mushroom", 36, Crimson),
        ["rama_val"] = f => f
            .Around("wave", 13, 78, 38, Azure, f.Key).Band(Azure, outer: 68).Around("wave", 13, 68, 27, f.Key, Pearl, 14)
            .Wire(Teal, 57, 6).Put("fan", 180, 72, 42, Pearl, Quartz).Put("star", 156, 68, 22, Orange, turn: 20),
        ["rama_roti"] = f => f
            .Plate(Cog(22, 80, 8), Bronze).Band(Brass, Bevel.Plate, 68).Beads(Steel, 16, 63, 2.2f).Lip(Steel)
            .Cogwheel(-48, 82, 24, Brass).Cogwheel(-20, 75, 15, Steel).Cogwheel(134, 82, 22, Steel)
            .Cogwheel(160, 75, 15, Brass).Cogwheel(232, 72, 14, Bronze).Cogwheel(58, 72, 13, Brass),
        ["rama_gheata"] = f => f
            .Halo().Around("crystal", 18, 76, 30, Diamond, first: 10).Around("crystal", 18, 78, 39, Ice).Facets(Ice, 14, 72)
            .Lip(Diamond).Top("snowflake", 50, Diamond, Ice).Pair("snowflake", 130, 72, 28, Pearl, Ice).Glints(4),
        ["rama_lava"] = f => f
            .Halo().Flames(Orange, Lemon, 79, 34, 18).Embers().Crust(Iron, 14, 55, 65).Crust(Iron, 16, 69.5f, 80)
            .Top("flame", 40, Orange, Lemon),
        ["rama_circuit"] = f => f
            .Plate(Cog(8, 80, 7), Iron).Field(Midnight).Tracks(14).Lip(Steel).Neon(Disc(58), 2).Gems(4, 7, f.Key, Iron, 4),
        ["rama_ritm"] = f => f
            .Bars(52).Field(Onyx).Grain(Iron).Lip(Silver).Neon(Disc(73), 2.2f).Put("notes", 140, 76, 42, Gold, turn: -10)
            .Put("notes", -42, 72, 30, Pearl, turn: -12),
        ["rama_carbon"] = f => f
            .Plate(Cog(6, 85, 12), Crimson, Bevel.Table).Band(Onyx, outer: 74).Twill().Wire(Steel, 74, 3).Lip(f.Key)
            .Gems(6, 4, Steel, Iron, 6).Foot("chevron", 30, f.Key).Top("bolt", 40, Silver),
        ["rama_orbita"] = f => f
            .Halo().Orbit(Gold, -32).Orbit(Silver, 38).Field(Midnight).Clouds(Amethyst).Stardust().Rims(Silver)
            .Put("planet", 48, 84, 58, Topaz, Cream).Put("planet", 232, 82, 38, Azure, Quartz, 40)
            .Put("moon", -50, 92, 22, Ivory).Put("compass", 130, 88, 28, Gold).Glints(4),
        ["rama_ametist_regal"] = f => f
            .Around("crystal", 8, 82, 30, Amethyst, first: 22.5f).Around("fleur", 4, 84, 34, Gold, Amethyst, 45)
            .Blocks(20, Amethyst).Rims(Gold).Gems(4, 10, Amethyst, Gold, 6).Top("tiara", 62, Gold, Amethyst).Glints(4),
        ["rama_safir_imperial"] = f => f
            .Around("fan", 8, 81, 32, Silver, Sapphire, 22.5f).Inlay(Sapphire, Silver).Gems(16, 3.6f, Diamond, Silver)
            .Gems(4, 10, Sapphire, Silver).Top("high-crown", 52, Silver, Sapphire).Glints(4),
        ["rama_rubin_suveran"] = f => f
            .Scrolls(Gold, 45).Scrolls(Gold, 135).Band(Gold).Rope(Gold, 73, 7).Lip(Gold).Gems(12, 6, Ruby, Gold)
            .Top("crown", 52, Gold, Ruby).Gem(180, 14, Ruby, Gold, 6).Glints(4),
        ["rama_lauri_smarald"] = f => f
            .Laurel(Gold, 34, 82, 24).Band(Gold, outer: 66).Laurel(Emerald, 26, 68, 25).Lip(Gold)
            .Gem(0, 11, Emerald, Gold, 4).Gem(180, 12, Emerald, Gold).Glints(4),
        ["rama_aur_roz"] = f => f
            .Scrolls(RoseGold, 60).Scrolls(RoseGold, 120).Band(RoseGold, Bevel.Plate, 74)
            .Braid(RoseGold, RoseGold.Polished, 14, 4.5f, 4.4f).Rims(RoseGold).Beads(Pearl, 6, 76, 5, 60)
            .Top("lotus", 50, RoseGold, Quartz).Blossom(180, 74, 42, RoseGold).Glints(4),
    };
}
