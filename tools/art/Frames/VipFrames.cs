/*
 * Maps each subscriber frame's identifier to a recipe of chained calls on a smith. The table only
 * stores the recipes; invoking one paints its layers straight away, from the halo or backing
 * through the band to crests, stones and glints. The smith supplies the frame's colour and its
 * seeded chance, so a change to a call that draws random numbers, such as Clouds or Veins, also
 * moves the glints that come after it.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;
using static Vano.Art.FrameSmith;

namespace Vano.Art;

/// <summary>The ten frames that only subscribers wear.</summary>
internal static class VipFrames
{
    /// <summary>
    /// Counts and offsets fit together. In rama_vip_ametist, 36 rays from 5 degrees fall at 5, 15,
    /// 25 and so on, so the 12 gold ones at 0, 30 and 60 stand midway between two. In
    /// rama_vip_safir, 28 blocks share four finishes, seven full turns, so the sequence closes
    /// without a break; a count not divisible by four would spoil it. In rama_vip_titan the
    /// spectrum follows the plates and facets it tints, but precedes the lip and gems, which keep
    /// their own colours. As an indexer initialiser, a repeated key would overwrite silently.
    /// </summary>
    public static readonly Dictionary<string, Action<FrameSmith>> Designs = new()
    {
        ["rama_vip_ametist"] = f => f
            .Halo().Rays(Amethyst, 36, 92, 7, 5).Rays(Gold, 12, 98, 9).Band(Onyx, outer: 74).Neon(Disc(74), 2.6f)
            .Around("moon", 8, Middle, 14, Gold, first: 22.5f).Lip(Gold).Eclipse().Gem(180, 11, Amethyst, Gold).Glints(3),
        ["rama_vip_jad"] = f => f
            .Scrolls(Gold, 90).Plate(Scallop(8, 86, 14), Jade, Bevel.Pillow).Field(Jade).Clouds(Emerald).Meander(Gold, 24)
            .Rims(Gold).Top("lotus", 52, Jade, Gold).Gems(2, 7, Ruby, Gold, first: 90).Foot("fan", 38, Gold, Jade).Glints(2),
        ["rama_vip_fildes"] = f => f
            .Around("fan", 12, 80, 30, Ivory, Gold, 15).Band(Ivory, outer: 74)
            .Flanks("leaf", (24, 160, 17), Middle, 15, Gold, turn: -90).Rims(Gold).Top("fleur", 50, Gold, Ivory)
            .Gem(180, 10, Pearl, Gold).Glints(2),
        ["rama_vip_noapte"] = f => f
            .Halo().Wings(Navy, Silver).Field(Midnight).Clouds(f.Key).Stardust().Rims(Silver)
            .Flanks("star", (130, 155, 25), 74, 19, Silver).Top("moon", 48, Silver).Foot("compass", 40, Silver, Sapphire)
            .Glints(4),
        ["rama_vip_obsidian"] = f => f
            .Around("crystal", 10, 80, 36, Iron, first: 18).Rays(Gold, 10, 90, 12).Band(Onyx, outer: 74).Veins(Gold, 17)
            .Rims(Gold).Top("crown", 52, Gold, Onyx).Gem(180, 11, Onyx, Gold, 4).Glints(3),
        ["rama_vip_platina"] = f => f
            .Halo().Plate(Star(8, 76, 97, 22.5f), Platinum, Bevel.Chisel).Blocks(32, Diamond).Rims(Silver)
            .Gems(8, 6, Diamond, Silver, first: 22.5f).Top("diamond", 50, Diamond).Foot("fan", 36, Silver, Ice).Glints(6),
        ["rama_vip_cuart"] = f => f
            .Halo().Around("crystal", 24, 76, 30, Quartz.Polished, first: 7.5f).Around("crystal", 12, 78, 40, Quartz)
            .Blocks(16, Quartz, Quartz.Polished).Rims(RoseGold).Top("lotus", 50, Quartz, RoseGold)
            .Gems(2, 8, Pink, RoseGold, 6, 90).Foot("heart", 42, RoseGold).Put("heart", 180, 71, 29, Pink).Glints(4),
        ["rama_vip_rubin"] = f => f
            .Halo().Rays(Ruby, 8, 92, 14, 22.5f).Around("fleur", 8, 81, 34, Iron, Ruby).Facets(Iron, 16, 75).Lip(Ruby)
            .Gems(4, 7, Ruby, Steel, 4, 45).Top("crown", 54, Steel, Ruby).Gem(180, 13, Ruby, Iron, 6).Glints(2),
        ["rama_vip_safir"] = f => f
            .Laurel(Silver, 50, 80, 22).Band(Navy).Blocks(28, Sapphire, Sapphire, Diamond, Sapphire)
            .Beads(Diamond, 48, 75, 2.4f).Lip(Silver).Put("tiara", 0, 72, 64, Silver, Sapphire)
            .Put("banner", 180, 70, 92, Silver, Sapphire).Gem(180, 13, Sapphire, Silver).Glints(4),
        ["rama_vip_titan"] = f => f
            .Halo().Plate(Star(6, 70, 98), Steel, Bevel.Chisel).Plate(Star(6, 68, 88, 30), Silver, Bevel.Chisel)
            .Facets(Silver, 12, 78).Spectrum(Star(6, 70, 98)).Lip(Steel).Gems(3, 11, Diamond, Steel, 3).Glints(5),
    };
}
