using static Vano.Art.Figures;
using static Vano.Art.Finishes;

namespace Vano.Art;

/// <summary>The cups, the rays behind them, and the medals of the week and of the month.</summary>
internal sealed class Trophies : IFamily
{
    private const float Units = 106;

    private static readonly Finish[] PlaceMetals = [Gold, Silver, Bronze];

    public string Name => "trophies";

    public int PreviewSize => 300;

    public IEnumerable<IAsset> Paint()
    {
        yield return Painted("Cupa", 512, 1, GrandCup);
        yield return new Picture("Raze", Relief.Paint(new(880, 880), 100, 0, Rays), Picture.Fine);
        foreach (var (index, metal) in PlaceMetals.Index())
        {
            string place = $"{index + 1}";
            yield return Painted("CupaLoc" + place, 256, 1.6f, relief => PlaceCup(relief, metal, place));
            yield return Painted("IconMedalie" + place, 512, 1.1f, relief => WeekMedal(relief, metal, place));
            yield return Painted("IconMedalieLuna" + place, 512, 1.1f, relief => MonthMedal(relief, metal, place));
        }
    }

    private static Picture Painted(string path, int pixels, float outline, Action<Relief> build) =>
        new(path, Relief.Paint(new(pixels, pixels), Units, outline, build), Picture.Fine);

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

    private static Finish Sunken(Finish metal) => Finish.Enamel(Palette.Mix(metal.Dark, metal.Body, 0.22));

    private static void Rays(Relief relief)
    {
        var light = SKColor.Parse(Palette.GoldLight);
        SKShader Fade(float radius, byte alpha) => SKShader.CreateRadialGradient(
            default, radius, [light.WithAlpha(alpha), light.WithAlpha(0)], SKShaderTileMode.Clamp);

        relief.Wash(Disc(50), Fade(34, 190));
        foreach (float angle in Angles(12))
        {
            relief.Wash(Sector(angle - 6, angle + 6, 0, 50), Fade(50, 255))
                .Wash(Sector(angle + 13, angle + 17, 0, 50), Fade(42, 220));
        }
    }
}
