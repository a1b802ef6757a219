namespace Vano.View;

internal sealed partial class HudVano
{
    private const float NarrowestEffect = 90f;

    private RectNode? fxLayer;

    public ParticleEffects Effects { get; }

    /// <summary>The screen ends of the last meld that an effect burst over.</summary>
    public (Vector2 Left, Vector2 Right) LastMeldEffect { get; private set; }

    /// <summary>Bursts an effect over a meld, whose ends are given in screen pixels.</summary>
    public void PlayMeldEffect(int effect, Vector2 left, Vector2 right, float delay)
    {
        if (effect <= 0 || !cardLayer.ActiveInTree)
        {
            return;
        }

        LastMeldEffect = (left, right);
        fxLayer ??= Stretch(NewRect("Efecte", cardLayer));
        fxLayer.MoveToFront();
        var (from, to) = (canvasRect.FromScreen(left), canvasRect.FromScreen(right));
        Effects.SpawnEffect(effect, fxLayer, (from + to) / 2f, MathF.Max(NarrowestEffect, MathF.Abs(from.X - to.X)), 1f, delay);
    }
}
