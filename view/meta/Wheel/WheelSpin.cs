namespace Vano.View;

/// <summary>One spin of the fortune wheel, whose prize is paid already. Angles are degrees, counter-clockwise.</summary>
/// <param name="From">The disc's angle at the start.</param>
/// <param name="Turn">How far the disc turns, clockwise.</param>
/// <param name="Start">The real time of the start.</param>
internal readonly record struct WheelSpin(float From, float Turn, double Start, int Amount)
{
    private const float WheelSeconds = 4.6f;
    public const float SegmentDegrees = 45f;

    /// <summary>How far from the middle of its segment the needle may end.</summary>
    public const float MaxJitter = 15f;

    private const float FullTurn = 360f;
    private const int WholeTurns = 6;

    public float End => From - Turn;

    /// <summary>The spin that takes the disc from its <paramref name="angle"/> to a segment under the needle.</summary>
    public static WheelSpin To(int segment, float jitter, float angle, double start, int amount)
    {
        var from = Maths.Repeat(angle, FullTurn);
        var rest = Maths.Repeat(from - (segment * SegmentDegrees + jitter), FullTurn);
        return new(from, rest + WholeTurns * FullTurn, start, amount);
    }

    public bool IsOver(double realTime) => realTime - Start >= WheelSeconds;

    public float AngleAt(double realTime)
    {
        var left = 1f - Maths.Clamp01((float)(realTime - Start) / WheelSeconds);
        return From - Turn * (1f - MathF.Pow(left, 4f));
    }
}
