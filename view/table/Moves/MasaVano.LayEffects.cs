namespace Vano.View;

// The sparkle that a seat's worn effect puts on the melds that it lays.
public sealed partial class MasaVano
{
    private const float LayEffectDelay = 0.3f;
    private const float LayEffectGap = 0.16f;

    private int fxPlayed;
    private int fxLastEffect;
    private int fxLastPlayer = -1;
    private long layEffectFrame = -1;
    private int layEffectsInFrame;

    private int EffectOf(int seat) => seat == Me ? myEffect : seatEffects?.ElementAtOrDefault(seat) ?? 0;

    private void PlayLayEffect(int seat, List<TileView> views)
    {
        var effect = EffectOf(seat);
        if (effect <= 0 || dealing || views.Count == 0)
        {
            return;
        }

        fxLastEffect = effect;
        fxLastPlayer = seat;
        fxPlayed++;
        if (layEffectFrame != host.Clock.Frame)
        {
            layEffectFrame = host.Clock.Frame;
            layEffectsInFrame = 0;
        }

        // The melds of one lay-down arrive in the same frame, and light up one after another.
        var delay = LayEffectDelay + LayEffectGap * layEffectsInFrame++;
        var (left, right) = ScreenEnds(views);
        hud.PlayMeldEffect(effect, left, right, delay);
    }

    // A meld too long for one row goes on in the next, so its ends are its leftmost and rightmost tiles, halfway down its rows.
    private (Vector2 Left, Vector2 Right) ScreenEnds(List<TileView> views)
    {
        var (left, right, top, bottom) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var view in views)
        {
            var at = cam.WorldToScreen(view.Target);
            (left, right) = (MathF.Min(left, at.X), MathF.Max(right, at.X));
            (top, bottom) = (MathF.Min(top, at.Y), MathF.Max(bottom, at.Y));
        }

        var middle = (top + bottom) / 2f;
        return (new Vector2(left, middle), new Vector2(right, middle));
    }
}
