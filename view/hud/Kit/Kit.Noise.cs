namespace Vano.View;

internal static partial class Kit
{
    /// <summary>A fixed, random-looking value from 0 to 1 for piece <paramref name="i"/> of a swarm: one for each salt.</summary>
    public static float Noise(int i, int salt)
    {
        var scattered = MathF.Sin(12.9898f * i + 78.233f * salt) * 43758.547f;
        return scattered - MathF.Floor(scattered);
    }
}
