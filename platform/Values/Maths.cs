namespace Vano.Platform;

/// <summary>The small formulas that animation and layout keep using.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends two values, with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, held between 0 and 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases in and out as <paramref name="t"/> runs from 0 to 1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Wraps a value, negative ones too, into 0 to <paramref name="length"/>: an angle, or a time, whose wrapped part fits a
    /// float however long the game has run.
    /// </summary>
    public static float Repeat(double value, float length) =>
        (float)Math.Clamp(value - Math.Floor(value / length) * length, 0, length);

    /// <summary>Moves by <paramref name="step"/> at most, and never past the target.</summary>
    public static float MoveTowards(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);

    /// <summary>The nearest whole number; a half goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
