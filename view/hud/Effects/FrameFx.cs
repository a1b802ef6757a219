namespace Vano.View;

/// <summary>A drawn avatar frame: its picture, a glow that pulses behind it and a spark that circles it.</summary>
internal sealed class FrameFx : RectBehaviour
{
    private const float GlowBase = 0.07f;
    private const float GlowPulse = 0.12f;
    private const float SparkSpeed = 0.8f;
    private const float SparkOrbit = 0.3225f;
    private const float SparkDegreesPerSecond = 35f;

    private int shown = -1;
    private float phase;

    public required ImageGraphic Glow { get; init; }

    public required ImageGraphic Art { get; init; }

    public required ImageGraphic Spark { get; init; }

    public void Show(int number, Sprite art, Color color)
    {
        SetSprite(Art, art);
        if (number == shown)
        {
            return;
        }

        shown = number;
        Glow.Color = color.WithAlpha(GlowBase);
        phase = AppHost.Current.Random.Between(0f, MathF.Tau);
    }

    public override void Update(Clock clock)
    {
        if (shown < 0)
        {
            return;
        }

        var time = clock.RealTime + phase;
        // On the levels that can be shown, so that the many frames in which the glow looks the same paint nothing again.
        var glow = Pulse(Maths.Repeat(2.1f * time, MathF.Tau));
        Glow.Alpha = MathF.Round((GlowBase + glow * GlowPulse) * byte.MaxValue) / byte.MaxValue;

        // Cubed, so that the spark is faint most of the time.
        var twinkle = MathF.Pow(Pulse(Maths.Repeat(3.7f * time, MathF.Tau)), 3f);
        var (sin, cos) = MathF.SinCos(Maths.Repeat(SparkSpeed * time, MathF.Tau));
        Spark.Node.Position = new Vector2(sin, cos) * SparkOrbit * Node.Width;
        Spark.Node.Size = new(Node.Width * (0.11f * twinkle + 0.06f));
        Spark.Node.Rotation = Maths.Repeat(SparkDegreesPerSecond * time, 360f);
        Spark.Alpha = 0.75f * twinkle + 0.25f;
    }
}
