namespace Vano.View;

/// <summary>The curves of the interface's animations. Each holds its argument between 0 and 1.</summary>
internal static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Starts fast and settles.</summary>
    public static float EaseOut(float t)
    {
        var left = 1f - Maths.Clamp01(t);
        return 1f - left * left * left;
    }

    /// <summary>Settles like <see cref="EaseOut"/>, from a gentler start.</summary>
    public static float EaseOutQuad(float t)
    {
        var left = 1f - Maths.Clamp01(t);
        return 1f - left * left;
    }

    /// <summary>Swings a little past 1 before it settles.</summary>
    public static float EaseOutBack(float t)
    {
        var u = Maths.Clamp01(t) - 1f;
        return 1f + (Overshoot + 1f) * u * u * u + Overshoot * u * u;
    }

    /// <summary>A sine wave between 0 and 1. Its argument is an angle, and is not held.</summary>
    public static float Pulse(float radians) => 0.5f + 0.5f * MathF.Sin(radians);
}
