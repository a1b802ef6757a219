/*
 * Moves and draws one particle, whose image node is reused from launch to launch. Launch stores
 * the start state and hides the node; Animate waits out the delay, steps the motion and frees the
 * particle when its life ends. Live tells the pool whether it may be launched again.
 */
namespace Vano.View;

/// <summary>One pooled piece of an effect: hidden until it is born, then moving until its time is up.</summary>
internal sealed class FxParticle
{
    private const float FadeInSeconds = 0.07f;
    private const float GrowSeconds = 0.16f;
    private const float FadeOutShare = 0.35f;
    private const float SwayRate = 5.2f;

    private readonly ImageGraphic image = Plain(new RectNode("Bucatica"), White);
    private ParticleState state;
    private double born;
    private float phase;

    public bool Live { get; private set; }

    private RectNode Rect => image.Node;

    public void Launch(RectNode parent, ParticleState start, double now, float swayPhase)
    {
        (state, born, phase, Live) = (start, now + start.Delay, swayPhase, true);
        image.Sprite = start.Sprite;
        Rect.Active = false;
        Rect.SetParent(parent);
        Rect.MoveToFront();
    }

    public void Free() => Live = Rect.Active = false;

    public void Animate(double now, float step)
    {
        var age = (float)(now - born);
        if (!Live || age < 0f)
        {
            return;
        }

        // A hidden or missing parent ends it early, so its place in the pool comes free.
        if (age >= state.Life || Rect.Parent is not { ActiveInTree: true })
        {
            Free();
            return;
        }
        // The exponential makes the drag add up the same however the time is cut into steps.
        state.Vel = (state.Vel - Vector2.UnitY * state.Gravity * step) * MathF.Exp(-state.Drag * step);
        state.Angle += state.Spin * step;
        state.Pos += state.Vel * step;
        Show(age);
    }

    private void Show(float age)
    {
        Rect.Active = true;
        Rect.Position = state.Pos + Vector2.UnitX * state.Wobble * MathF.Sin(SwayRate * age + phase);
        Rect.Size = state.Size * (0.3f + 0.7f * EaseOut(age / GrowSeconds));
        Rect.Rotation = state.Angle;
        // With a Life of 2, alpha rises over 0.07 seconds, holds, then falls from age 1.3 to
        // nothing at 2.
        var alpha = Maths.Clamp01(age / FadeInSeconds) * Maths.Clamp01((1f - age / state.Life) / FadeOutShare);
        image.Color = state.Color.WithAlpha(alpha);
    }
}
