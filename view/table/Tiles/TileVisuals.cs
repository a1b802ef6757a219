namespace Vano.View;

/// <summary>The meshes and materials that the whole table shares, and the looks that the player wears on them.</summary>
internal static partial class TileVisuals
{
    public const string MaterialFolder = "Vano/Materiale/";

    private const string FaceAtlas = "Vano/FetePiese";
    private const string DefaultBack = "spate_simplu";
    private const float PlasticSmoothness = 0.82f;
    private const float PlasticFootShade = 0.25f;
    private const float WoodFootShade = 0.8f;

    private static readonly Color PlainRackWood = new(0.62f, 0.5f, 0.38f);
    private static readonly Color PlainTableWood = new(0.23f, 0.235f, 0.25f);

    private static readonly Dictionary<string, Material> Materials = [];
    private static Assets? assets;
    private static string backPicture = "";

    public static Material TileMaterial => Shared("Piese", "Plastic piese", CreateFaces);

    public static Material BackMaterial => Shared("SpatePiese", "Spate piese", () => CreatePlastic(null));

    /// <summary>The racks' wood.</summary>
    public static Material WoodMaterial => Shared("LemnTable", "Lemn table", () => CreateTextured(
        "Vano/TablaLemn", Color.White, PlainRackWood, smoothness: 0.9f, metresPerTexture: 1.83f, bumpScale: 0.6f));

    public static Material TableMaterial => Shared("LemnMasa", "Lemn masă", () => CreateTextured(
        "Vano/MasaLemn", Color.White, PlainTableWood, smoothness: 0.85f, metresPerTexture: 1.5f, bumpScale: 0.15f));

    /// <summary>Face-down tiles show a back's picture; only without one do they fall back on a blank face.</summary>
    public static bool BackOn => backPicture.Length > 0;

    /// <summary>Starts afresh, in the default looks, on a game's resources.</summary>
    public static void Use(Assets resources)
    {
        assets = resources;
        Materials.Clear();
        backPicture = "";
        ResetFelt();
    }

    public static void SetRackTint(Color tint)
    {
        // A tint is meant to colour the wood's texture; without one it colours the stand-in, or white would show as white.
        var wood = WoodMaterial.Surface;
        WoodMaterial.Surface = wood with { Color = wood.Texture is null ? tint * PlainRackWood : tint };
    }

    /// <summary>The face atlas of a shop item, or the default one when it has none.</summary>
    public static Texture? FacesOf(string? id) =>
        (StyleOf(id, "piese_", "piese_fildes") is { Length: > 0 } style ? Load($"{FaceAtlas}_{style}") : null) ?? Load(FaceAtlas);

    /// <summary>The back picture of a shop item, or the default one when it has none; null only if that is missing too.</summary>
    public static Texture? BackOf(string? id) =>
        (StyleOf(id, "spate_", DefaultBack) is { Length: > 0 } style ? Load("Vano/Spate_" + style) : null)
        ?? Load("Vano/Spate_" + DefaultBack["spate_".Length..]);

    /// <summary>Wears the faces of a shop item, or the default ones when it has none.</summary>
    public static void SetTileStyle(string? id)
    {
        if (FacesOf(id) is { } atlas)
        {
            TileMaterial.Surface = TileMaterial.Surface with { Texture = atlas, Clamped = true };
        }
    }

    /// <summary>Wears the back of a shop item; true when the face-down tiles have to be shown again.</summary>
    public static bool SetBackStyle(string? id, Color body)
    {
        var before = backPicture;
        var picture = BackOf(id);
        backPicture = picture?.Name ?? "";
        if (picture is not null)
        {
            BackMaterial.Surface = BackMaterial.Surface with { Texture = picture, Clamped = true, Color = body };
        }

        return backPicture != before;
    }

    /// <summary>Every material, under the name by which one saved in <see cref="MaterialFolder"/> replaces it.</summary>
    public static IEnumerable<(string AssetName, Material Material)> MaterialsForAssets()
    {
        yield return ("Piese", TileMaterial);
        yield return ("LemnTable", WoodMaterial);
        yield return ("LemnMasa", TableMaterial);
        yield return ("Postav", FeltMaterial);
        yield return ("PostavMarcaj", FeltMarkMaterial);
        yield return ("PostavLinie", FeltLineMaterial);
        yield return ("PostavModel", FeltPictureVariant);
        yield return ("SpatePiese", BackMaterial);
    }

    private static string StyleOf(string? id, string prefix, string defaultId) =>
        id != defaultId && id?.StartsWith(prefix, StringComparison.Ordinal) == true ? id[prefix.Length..] : "";

    private static Texture? Load(string path) => assets?.LoadTexture(path);

    private static Material Shared(string assetName, string name, Func<Surface> build) =>
        Materials.TryGetValue(assetName, out var material)
            ? material
            : Materials[assetName] = new Material(name, Saved(assetName) ?? build());

    private static Surface? Saved(string assetName) =>
        assets?.LoadText(MaterialFolder + assetName) is { } text ? Json.Read<SavedMaterial>(text)?.ToSurface(assets) : null;

    private static Surface CreateFaces()
    {
        var atlas = Load(FaceAtlas);
        if (atlas is null)
        {
            Log.Error($"Lipsește {FaceAtlas} (fețele pieselor).");
        }

        return CreatePlastic(atlas);
    }

    private static Surface CreatePlastic(Texture? print) =>
        new() { Texture = print, Clamped = true, Smoothness = PlasticSmoothness, FootShade = PlasticFootShade };

    private static Surface CreateTextured(
        string basePath, Color tint, Color fallback, float smoothness, float metresPerTexture, float bumpScale)
    {
        var albedo = Load(basePath + "_albedo");
        if (albedo is null)
        {
            Log.Warning($"Lipsește {basePath}_albedo.");
        }

        return new Surface
        {
            Texture = albedo,
            Color = albedo is null ? fallback : tint,
            Uv = UvTransform.Tiled(1f / metresPerTexture),
            Smoothness = smoothness,
            SmoothnessFromAlpha = albedo is not null,
            FootShade = WoodFootShade,
            NormalMap = assets?.LoadNormalMap(basePath + "_normal"),
            NormalStrength = bumpScale,
        };
    }
}
