using System.Numerics;

namespace Vano.Art;

/// <summary>A seamless sawn board whose grain runs along u.</summary>
internal sealed record Wood(Vector3 Early, Vector3 Late, int Rings, int Seed)
{
    public static readonly Wood Oak = new(new(0.82f, 0.66f, 0.46f), new(0.56f, 0.39f, 0.23f), Rings: 400, Seed: 11);
    public static readonly Wood Walnut = new(new(0.37f, 0.225f, 0.135f), new(0.18f, 0.095f, 0.055f), Rings: 170, Seed: 47);

    /// <summary>Where in its year a ring is darkest: the wood darkens slowly and turns pale again at once.</summary>
    private const float DarkestAt = 0.8f;

    public Vector3 ColorAt(float u, float v) =>
        Vector3.Lerp(Early, Late, DarknessAt(u, v)) * (1 + 0.06f * Noise.Layered(u, v, 3, 40, Seed + 40));

    public float DarknessAt(float u, float v)
    {
        // The saw cuts through rings that wander, which draws the long arches of the figure.
        float wander = 9 * Noise.At(u, v, 6, 26, Seed) + 0.9f * Noise.Layered(u, v, 9, 60, Seed + 3);
        float years = v * Rings + wander;
        float year = years - MathF.Floor(years);
        float ring = year < DarkestAt ? MathF.Pow(year / DarkestAt, 2.5f) : (1 - year) / (1 - DarkestAt);
        float fibres = Noise.Layered(u, v + wander / Rings / 4, 22, 900, Seed + 10);
        float pores = MathF.Max(0, Noise.At(u, v, 256, 2048, Seed + 20) - 0.4f);
        return 0.12f + ring * (0.38f + 0.16f * Noise.At(u, v, 6, 70, Seed + 30)) + 0.2f * fibres + pores * (0.15f + 0.4f * ring);
    }
}
