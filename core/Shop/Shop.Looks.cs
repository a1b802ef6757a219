/*
 * Maps item ids to their looks through two fixed tables, which the lookup methods only read.
 * Swatch answers from the colour table, while FeltPicture and FeltDark share the table of
 * patterned felts, so a felt's picture and its darkness come from one entry. An unknown id is no
 * error: it yields null, or false for FeltDark. A null id is replaced before the lookup because
 * Dictionary throws on a null key. None of these values enter Shop.Signature, so changing a colour
 * or picture leaves the catalogue digest as it was.
 */
namespace Vano.Core;

// How the items look: the felts' pictures and the preview colours.
public static partial class Shop
{
    /// <summary>
    /// Only felts with a picture belong here. A felt without an entry counts as plain: FeltPicture
    /// returns null and FeltDark false, however dark its swatch is. Dark is set by hand for each
    /// picture and not worked out from the preview colour, so a new picture needs its own choice.
    /// Each id here also has an entry in Swatches.
    /// </summary>
    private static readonly Dictionary<string, (string Picture, bool Dark)> PatternedFelts = new()
    {
        ["postav_cer"] = ("cosmic_indigo", Dark: true),
        ["postav_bambus"] = ("jade_zen", Dark: false),
        ["postav_artdeco"] = ("obsidian_gold", Dark: true),
        ["postav_halloween"] = ("hw_haunted_midnight", Dark: true),
        ["postav_craciun_brad"] = ("xmas_evergreen_gold", Dark: false),
        ["postav_craciun_bruma"] = ("xmas_frosted_sapphire", Dark: false),
        ["postav_craciun_noapte"] = ("xmas_midnight_champagne", Dark: true),
    };

    /// <summary>
    /// Keys must match the item ids exactly, including case; the prefix only groups them for the
    /// reader. The value is returned as written, so Swatch("tabla_nuc") gives "#844d26", and a new
    /// colour has to keep the "#rrggbb" form that Swatch promises. The index initialiser lets a
    /// repeated key silently replace the earlier value instead of throwing. An item added without a
    /// line here simply has no preview colour.
    /// </summary>
    private static readonly Dictionary<string, string> Swatches = new()
    {
        ["postav_verde"] = "#217347",
        ["postav_albastru"] = "#1f4585",
        ["postav_visiniu"] = "#731c2b",
        ["postav_antracit"] = "#333840",
        ["postav_oliv"] = "#4a5929",
        ["postav_smarald"] = "#0d6b54",
        ["postav_petrol"] = "#125c66",
        ["postav_ciocolata"] = "#4f3324",
        ["postav_bleumarin"] = "#1a2b66",
        ["postav_violet"] = "#472470",
        ["postav_ardezie"] = "#334c70",
        ["postav_teracota"] = "#8c4224",
        ["postav_rosu"] = "#94171c",
        ["postav_safir"] = "#1742a8",
        ["postav_orhidee"] = "#7a2161",
        ["postav_aur"] = "#8f6b1a",
        ["postav_negru"] = "#17171c",
        ["postav_cer"] = "#141c3d",
        ["postav_bambus"] = "#2f5a3a",
        ["postav_artdeco"] = "#1b1b1d",
        ["postav_craciun_brad"] = "#1f5a36",
        ["postav_craciun_bruma"] = "#1c3f7a",
        ["postav_craciun_noapte"] = "#17130f",
        ["postav_halloween"] = "#182338",

        ["tabla_stejar"] = "#c8a06a",
        ["tabla_nuc"] = "#844d26",
        ["tabla_mahon"] = "#803a1f",
        ["tabla_abanos"] = "#44301e",
        ["tabla_cires"] = "#af4f29",
        ["tabla_tec"] = "#bc7231",
        ["tabla_maslin"] = "#a38233",
        ["tabla_afumat"] = "#6a523c",
        ["tabla_wenge"] = "#49291a",
        ["tabla_palisandru"] = "#6a2c24",
        ["tabla_bordo"] = "#7a1918",
        ["tabla_verde"] = "#214924",
        ["tabla_albastru"] = "#14296b",
        ["tabla_rosu"] = "#b82011",
        ["tabla_grafit"] = "#352c24",
        ["tabla_negru"] = "#18130f",
        ["tabla_aurit"] = "#cc882d",

        ["piese_fildes"] = "#f6f1e4",
        ["piese_crem"] = "#f6e2b4",
        ["piese_perla"] = "#cdd3de",
        ["piese_lamaie"] = "#f8ee96",
        ["piese_piersica"] = "#fad0b0",
        ["piese_roz"] = "#fac4d6",
        ["piese_menta"] = "#b0ecc4",
        ["piese_gheata"] = "#b0d6f6",
        ["piese_lavanda"] = "#cebef4",
        ["piese_jad"] = "#8cd6ac",

        ["spate_simplu"] = "#f6f1e4",
        ["spate_romburi"] = "#2b5fb3",
        ["spate_dungi"] = "#b3312b",
        ["spate_valuri"] = "#1f8a8a",
        ["spate_trifoi"] = "#2e8b4a",
        ["spate_stea"] = "#c2912a",
        ["spate_monograma"] = "#24306e",
        ["spate_coroana"] = "#6b3aa8",
        ["spate_regal"] = "#8c1f3a",

        ["efect_niciunul"] = "#5a6070",
        ["efect_scantei"] = "#f2c14e",
        ["efect_confetti"] = "#e8553d",
        ["efect_stele"] = "#ffd86b",
        ["efect_inimi"] = "#ef5a7a",
        ["efect_fulgi"] = "#bfe3ff",
        ["efect_artificii"] = "#a66bff",
    };

    /// <summary>The preview colour as "#rrggbb". Frames and avatars have none.</summary>
    public static string? Swatch(string? id) => Swatches.GetValueOrDefault(id ?? "");

    /// <summary>The picture name of a patterned felt; null for a plain one.</summary>
    public static string? FeltPicture(string? id) => PatternedFelts.TryGetValue(id ?? "", out var felt) ? felt.Picture : null;

    /// <summary>Whether the table's markings must be drawn light on this felt.</summary>
    public static bool FeltDark(string? id) => PatternedFelts.TryGetValue(id ?? "", out var felt) && felt.Dark;
}
