namespace Vano.View;

internal static partial class TileVisuals
{
    private const string FeltPath = "Vano/Postav";
    private const float FeltRepeat = 0.28f;
    private const float FeltSmoothness = 0.5f;
    private const float FeltBump = 0.6f;
    private const float PictureSmoothness = 0.06f;
    private const float PictureGrain = 0.45f;

    private static readonly Color DefaultFelt = new(0.13f, 0.45f, 0.28f);
    private static readonly Color DarkMarks = new(0.74f, 0.74f, 0.74f);
    private static readonly Color LightMarks = new(1.222f, 1.3f, 1.482f);

    // A marked place is an inlay a shade darker than the cloth, edged with a line that catches the light.
    private static readonly Color InlayShade = new(0.86f, 0.86f, 0.86f);
    private static readonly Color LineShade = new(1.5f, 1.55f, 1.6f);

    private static (Texture Picture, bool LightMarks)? laidPicture;

    public static Color FeltColor { get; private set; } = DefaultFelt;

    /// <summary>The rectangle of the table, x and z in metres, that the felt's picture covers; null on a plain felt.</summary>
    public static Rect? FeltPictureArea { get; private set; }

    public static Material FeltMaterial => Shared("Postav", "Postav", () => CreateFelt(FeltColor));

    /// <summary>The inlay of a place marked on the felt.</summary>
    public static Material FeltMarkMaterial => Shared("PostavMarcaj", "Postav marcaj", () => CreateFelt(MarkColor));

    /// <summary>The line round a place marked on the felt.</summary>
    public static Material FeltLineMaterial => Shared("PostavLinie", "Postav linie", () => CreateFelt(LineColor));

    /// <summary>What a felt with a picture is made of: the cloth's weave stays, as a fine grain over the print.</summary>
    private static Material FeltPictureVariant => new("Postav cu model", new Surface
    {
        Texture = FeltAlbedo,
        Smoothness = PictureSmoothness,
        Detail = new DetailMaps(FeltAlbedo, PictureGrain, FeltNormal, FeltBump, Vector2.One),
    });

    private static Color MarkColor => (FeltColor * InlayShade).WithAlpha(1f);

    private static Color LineColor => (FeltColor * LineShade).WithAlpha(1f);

    private static Texture? FeltAlbedo => Load(FeltPath + "_albedo");

    private static Texture? FeltNormal => assets?.LoadNormalMap(FeltPath + "_normal");

    /// <summary>Colours the felt. Under a picture, the colour waits until the picture is taken off.</summary>
    public static void SetFelt(Color color)
    {
        FeltColor = color;
        if (FeltPictureArea is null)
        {
            FeltMaterial.Surface = FeltMaterial.Surface with { Color = color };
            FeltMarkMaterial.Surface = FeltMarkMaterial.Surface with { Color = MarkColor };
            FeltLineMaterial.Surface = FeltLineMaterial.Surface with { Color = LineColor };
        }
    }

    /// <summary>Lays a picture over a rectangle of the table, or takes it off for null.</summary>
    public static void SetFeltPicture(Texture? picture, Rect area, bool lightMarks)
    {
        if (picture is null)
        {
            (laidPicture, FeltPictureArea) = (null, null);
            FeltMaterial.Surface = CreateFelt(FeltColor);
            FeltMarkMaterial.Surface = CreateFelt(MarkColor);
            FeltLineMaterial.Surface = CreateFelt(LineColor);
            return;
        }

        (laidPicture, FeltPictureArea) = ((picture, lightMarks), area);
        var cloth = FeltPictureVariant.Surface;
        FeltMaterial.Surface = cloth with
        {
            Texture = picture,
            Clamped = true,
            Uv = PictureUv(area, Vector2.Zero),
            Detail = cloth.Detail! with { Tiling = area.Size / FeltRepeat },
        };
        FeltMarkMaterial.Surface = FeltMaterial.Surface with { Color = Color.Lerp(White, lightMarks ? LightMarks : DarkMarks, 0.5f) };
        FeltLineMaterial.Surface = FeltMaterial.Surface with { Color = lightMarks ? LineShade : DarkMarks };
    }

    /// <summary>Stretches the felt's picture, if there is one, over another rectangle.</summary>
    public static void MoveFeltPicture(Rect area)
    {
        if (laidPicture is var (picture, lightMarks))
        {
            SetFeltPicture(picture, area, lightMarks);
        }
    }

    /// <summary>How a picture that covers an area lies on a flat plank with its centre at the given x and z.</summary>
    public static UvTransform PictureUv(Rect area, Vector2 center) =>
        new(Vector2.One / area.Size, (center - area.Min) / area.Size);

    private static void ResetFelt() => (FeltColor, FeltPictureArea, laidPicture) = (DefaultFelt, null, null);

    private static Surface CreateFelt(Color color) =>
        CreateTextured(FeltPath, color, color, FeltSmoothness, FeltRepeat, FeltBump);
}
