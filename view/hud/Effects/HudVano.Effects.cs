namespace Vano.View;

internal sealed partial class HudVano
{
    private const float NarrowestEffect = 90f;

    private RectNode? fxLayer;

    public ParticleEffects Effects { get; }

    /// <summary>Bursts an effect over a meld, whose ends are given in screen pixels.</summary>
    public void PlayMeldEffect(int effect, Vector2 left, Vector2 right, float delay)
    {
        if (effect <= 0 || !cardLayer.ActiveInTree)
        {
            return;
        }

        fxLayer ??= Stretch(NewRect("Efecte", cardLayer));
        fxLayer.MoveToFront();
        var (from, to) = (canvasRect.FromScreen(left), canvasRect.FromScreen(right));
        Effects.SpawnEffect(effect, fxLayer, (from + to) / 2f, MathF.Max(NarrowestEffect, MathF.Abs(from.X - to.X)), 1f, delay);
    }
}
