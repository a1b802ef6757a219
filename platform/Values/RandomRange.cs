namespace Vano.Platform;

/// <summary>Random numbers between two bounds.</summary>
public static class RandomRange
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
