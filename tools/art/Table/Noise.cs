namespace Vano.Art;

/// <summary>Smooth noise that repeats over the unit square, so that what is painted with it has no seam.</summary>
internal static class Noise
{
    /// <summary>A value from -1 to 1, with so many bumps across and down.</summary>
    public static float At(float u, float v, int across, int down, int seed)
    {
        float x = u * across, y = v * down;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float Corner(int right, int below) => Hash(Wrap(column + right, across), Wrap(row + below, down), seed);
        float Along(int below) => float.Lerp(Corner(0, below), Corner(1, below), Ease(x - column));
        return float.Lerp(Along(0), Along(1), Ease(y - row));
    }

    /// <summary>Three layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float u, float v, int across, int down, int seed) =>
        (4 * At(u, v, across, down, seed)
            + 2 * At(u, v, across * 2, down * 2, seed + 1)
            + At(u, v, across * 4, down * 4, seed + 2)) / 7;

    private static int Wrap(int index, int count) => (index % count + count) % count;

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y, int seed)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        bits = (bits ^ (bits >> 13)) * 1103515245;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
