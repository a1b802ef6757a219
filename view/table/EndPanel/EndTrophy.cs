namespace Vano.View;

/// <summary>The winner's cup, which springs up over the panel's top edge in front of turning rays.</summary>
internal sealed class EndTrophy(RectNode panel)
{
    private const float Delay = 0.12f;
    private const float GrowSeconds = 0.55f;
    private const float RayDegreesPerSecond = 14f;

    private readonly RectNode trophyRays = Picture(panel, "Raze", "Vano/Raze", 440f);
    private readonly RectNode trophy = Picture(panel, "Cupa", "Vano/Cupa", 240f);

    public bool Shown
    {
        get => trophy.Active;
        set
        {
            trophy.Active = trophyRays.Active = value;
            trophy.Scale = Vector2.Zero;
        }
    }

    /// <summary>Lets the rays shine behind a text that they would wash out.</summary>
    public void KeepRaysUnder(RectNode text) => trophyRays.SiblingIndex = text.SiblingIndex;

    /// <param name="elapsed">The seconds since the panel opened.</param>
    public void Tick(double time, float elapsed)
    {
        var grown = Maths.Clamp01((elapsed - Delay) / GrowSeconds);
        trophy.Scale = new((1f + 0.025f * MathF.Sin(Maths.Repeat(2.2f * time, MathF.Tau))) * EaseOutBack(grown));
        trophyRays.Scale = new(0.3f + 0.7f * grown);
        trophyRays.Rotation = Maths.Repeat(RayDegreesPerSecond * time, 360f);
    }
}
