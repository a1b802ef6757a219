using System.Globalization;

namespace Vano.View;

/// <summary>The shop's styles ("stiluri"): the colours of felts, rack woods and tiles. An unknown id has the default's.</summary>
internal static class StiluriMagazin
{
    private static readonly Color Ivory = new(0.965f, 0.945f, 0.894f);

    /// <summary>Turns a rack's tint into the colour of its wood where no grain is shown.</summary>
    private static readonly Color WoodShade = new(0.8f, 0.62f, 0.42f);

    private static readonly Dictionary<string, Color> Felts = new()
    {
        ["postav_albastru"] = new(0.12f, 0.27f, 0.52f),
        ["postav_antracit"] = new(0.2f, 0.22f, 0.25f),
        ["postav_ardezie"] = new(0.2f, 0.3f, 0.44f),
        ["postav_artdeco"] = new(0.11f, 0.11f, 0.12f),
        ["postav_aur"] = new(0.56f, 0.42f, 0.1f),
        ["postav_bambus"] = new(0.18f, 0.35f, 0.23f),
        ["postav_bleumarin"] = new(0.1f, 0.17f, 0.4f),
        ["postav_cer"] = new(0.08f, 0.11f, 0.24f),
        ["postav_ciocolata"] = new(0.31f, 0.2f, 0.14f),
        ["postav_craciun_brad"] = new(0.12f, 0.35f, 0.21f),
        ["postav_craciun_bruma"] = new(0.11f, 0.25f, 0.48f),
        ["postav_craciun_noapte"] = new(0.09f, 0.08f, 0.06f),
        ["postav_halloween"] = new(0.09f, 0.14f, 0.22f),
        ["postav_negru"] = new(0.09f, 0.09f, 0.11f),
        ["postav_oliv"] = new(0.29f, 0.35f, 0.16f),
        ["postav_orhidee"] = new(0.48f, 0.13f, 0.38f),
        ["postav_petrol"] = new(0.07f, 0.36f, 0.4f),
        ["postav_rosu"] = new(0.58f, 0.09f, 0.11f),
        ["postav_safir"] = new(0.09f, 0.26f, 0.66f),
        ["postav_smarald"] = new(0.05f, 0.42f, 0.33f),
        ["postav_teracota"] = new(0.55f, 0.26f, 0.14f),
        ["postav_verde"] = new(0.13f, 0.45f, 0.28f),
        ["postav_violet"] = new(0.28f, 0.14f, 0.44f),
        ["postav_visiniu"] = new(0.45f, 0.11f, 0.17f),
    };

    private static readonly Dictionary<string, Color> Racks = new()
    {
        ["tabla_abanos"] = new(0.34f, 0.3f, 0.28f),
        ["tabla_afumat"] = new(0.52f, 0.52f, 0.56f),
        ["tabla_albastru"] = new(0.1f, 0.26f, 1f),
        ["tabla_aurit"] = new(1f, 0.86f, 0.42f),
        ["tabla_bordo"] = new(0.6f, 0.16f, 0.22f),
        ["tabla_cires"] = new(0.86f, 0.5f, 0.38f),
        ["tabla_grafit"] = new(0.26f, 0.28f, 0.34f),
        ["tabla_mahon"] = new(0.64f, 0.36f, 0.29f),
        ["tabla_maslin"] = new(0.8f, 0.82f, 0.48f),
        ["tabla_negru"] = new(0.12f, 0.12f, 0.14f),
        ["tabla_nuc"] = new(0.66f, 0.48f, 0.36f),
        ["tabla_palisandru"] = new(0.52f, 0.28f, 0.34f),
        ["tabla_rosu"] = new(0.9f, 0.2f, 0.16f),
        ["tabla_tec"] = new(0.92f, 0.72f, 0.46f),
        ["tabla_verde"] = new(0.16f, 0.46f, 0.34f),
        ["tabla_wenge"] = new(0.36f, 0.26f, 0.24f),
    };

    /// <summary>A pale piece of cloth, to be tinted.</summary>
    public static Texture? FeltSwatch => Load("Vano/IconMostraPostav");

    /// <summary>A piece of untinted rack wood.</summary>
    public static Texture? WoodSwatch => Load("Vano/IconMostraLemn");

    public static Color Felt(string? id) => Felts.GetValueOrDefault(id ?? "", Felts["postav_verde"]);

    /// <summary>The tint of a rack's wood; white leaves the wood its own colour.</summary>
    public static Color Rack(string? id) => Racks.GetValueOrDefault(id ?? "", Color.White);

    /// <summary>The colour of the tiles' bodies.</summary>
    public static Color Tiles(string? id) =>
        Shop.Swatch(id) is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.FromBytes(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF)
            : Ivory;

    public static int Frame(string? id) => Shop.FrameNumber(id);

    /// <summary>The colour that is laid over an item's material.</summary>
    public static Color Tint(ShopItem item) => item.Category switch
    {
        ShopCategory.Felt => Felt(item.Id),
        ShopCategory.Rack => Rack(item.Id),
        ShopCategory.Tiles => Tiles(item.Id),
        _ => Color.White,
    };

    /// <summary>The flat colour that stands for an item.</summary>
    public static Color Preview(ShopItem item) => item.Category == ShopCategory.Rack ? PlainWood(Rack(item.Id)) : Tint(item);

    public static Color PlainWood(Color tint) => tint * WoodShade;

    /// <summary>The picture of a patterned felt; null for no name, or when it is missing.</summary>
    public static Texture? FeltTexture(string? picture) =>
        string.IsNullOrEmpty(picture) ? null : Load("Vano/Postavuri/postav_" + picture);

    private static Texture? Load(string path) => AppHost.Current.Assets.LoadTexture(path);
}
