using System.Numerics;

namespace Vano.Art;

/// <summary>What the table is made of: felt, two woods, the shop's swatches of them and the room that they reflect.</summary>
internal sealed class Surfaces : IFamily
{
    // Wood changes slowly along its grain, so a narrow texture is as sharp as a square one in far less memory.
    private const int WoodWidth = 512;
    private const int RackHeight = 4096;
    private const int RimHeight = 2048;
    private const int WoodNormalHeight = 1024;
    private const int FeltSize = 512;
    private const int SwatchWidth = 648;
    private const int RoomWidth = 512;
    private const float FeltSmoothness = 0.25f;
    private const float VarnishSmoothness = 0.74f;

    public string Name => "surfaces";

    public int PreviewSize => 600;

    public IEnumerable<IAsset> Paint() =>
    [
        new Picture("Postav_albedo", Albedo(FeltSize, FeltSize, FeltAt, FeltSmoothness), Picture.Fine),
        new Picture("Postav_normal", Raster.Normals(FeltSize, FeltSize, 0.45f, NapAt), Picture.Fine),
        .. Board("TablaLemn", Wood.Oak, RackHeight),
        .. Board("MasaLemn", Wood.Walnut, RimHeight),
        Swatch("IconMostraPostav", SwatchWidth / 2, (u, v) => FeltAt(u, v / 2) * (1.06f - 0.14f * v)),
        Swatch("IconMostraLemn", SwatchWidth / 4, (u, v) => Wood.Oak.ColorAt(0.1f + u * 0.24f, v * 0.055f) * (1.05f - 0.14f * v)),
        new Picture("Mediu_fireplace", SvgArt.Load("room", RoomWidth)),
    ];

    private static Picture[] Board(string name, Wood wood, int height) =>
    [
        new(name + "_albedo", Albedo(WoodWidth, height, wood.ColorAt, VarnishSmoothness), Picture.Fine),
        new(name + "_normal", Raster.Normals(WoodWidth / 2, WoodNormalHeight, -0.15f, wood.DarknessAt), Picture.Fine),
    ];

    private static SKImage Albedo(int width, int height, Func<float, float, Vector3> colorAt, float smoothness) =>
        Raster.Compute(width, height, (u, v) => new(colorAt(u, v), smoothness));

    private static Picture Swatch(string name, int height, Func<float, float, Vector3> colorAt) =>
        new(name, Raster.Compute(SwatchWidth, height, (u, v) => new(colorAt(u, v), 1)), Picture.Fine);

    private static Vector3 FeltAt(float u, float v) => new(0.88f + 0.1f * NapAt(u, v) + 0.014f * Noise.Layered(u, v, 14, 14, 5));

    /// <summary>Short fibres matted in four directions. The slants are whole numbers, which keeps the pattern seamless.</summary>
    private static float NapAt(float u, float v) =>
        0.4f * (Noise.At(u, v, 120, 330, 1) + Noise.At(u, v, 330, 120, 2)
            + Noise.At(u + v, u - v, 50, 230, 3) + Noise.At(u + v, u - v, 230, 50, 4));
}
