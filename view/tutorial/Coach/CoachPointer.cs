namespace Vano.View;

/// <summary>Shows where to act: a ripple for a tap, a travelling dot for a drag, a pulsing frame for a button.</summary>
internal sealed class CoachPointer : HudScreen
{
    private const float PulseSeconds = 1.15f;
    private const float DragSeconds = 1.9f;

    // The moments of a drag's loop, in shares of it.
    private const float DotAppeared = 0.1f;
    private const float DotLeaves = 0.16f;
    private const float RippleStarts = 0.7f;
    private const float DotArrives = 0.72f;
    private const float DotFades = 0.82f;

    private readonly CoachRing ringFrom;
    private readonly CoachRing ringTo;
    private readonly RectNode dot;
    private Mode mode;
    private Vector2 from;
    private Vector2 to;
    private Vector2 frame;

    public CoachPointer(RectNode canvas) : base(canvas, "Aratator")
    {
        ringFrom = new CoachRing(Root, "De aici", stroke: 4f);
        ringTo = new CoachRing(Root, "Aici", stroke: 6f);
        dot = Place(NewRect("Punct", Root), Anchor.Center, Vector2.Zero, new(38f));
        Stretch(Shape(dot, "Margine", CoachRing.EdgeColor, 19f + CoachRing.Edge), -CoachRing.Edge);
        Stretch(Shape(dot, "Disc", GoldBright, 19f));
        Place(Shape(dot, "Miez", White, 8f), Anchor.Center, Vector2.Zero, new(16f));
    }

    private enum Mode
    {
        Tap,
        Drag,
        Frame,
    }

    public void Point(Vector2 fromScreen, Vector2 toScreen, bool drag)
    {
        (from, to) = (Root.FromScreen(fromScreen), Root.FromScreen(toScreen));
        Begin(drag ? Mode.Drag : Mode.Tap);
    }

    public void Frame(RectNode button)
    {
        (to, frame) = (Root.FromScreen(button.ScreenRect.Center), button.Rect.Size);
        Begin(Mode.Frame);
    }

    public override void Tick(double time)
    {
        var period = mode == Mode.Drag ? DragSeconds : PulseSeconds;
        var phase = Maths.Repeat((float)(time - ShownAt), period) / period;
        switch (mode)
        {
            case Mode.Tap:
                AnimateTap(phase);
                break;
            case Mode.Drag:
                AnimateDrag(phase);
                break;
            default:
                AnimateFrame(phase);
                break;
        }
    }

    /// <summary>The pointer is aimed anew every frame, so its loop restarts only when it appears or changes its kind.</summary>
    private void Begin(Mode wanted)
    {
        if (!IsOpen || mode != wanted)
        {
            mode = wanted;
            Open();
        }
    }

    private void AnimateTap(float phase)
    {
        ringFrom.CoachCircle(to, 58f, 0.55f);
        ringTo.CoachCircle(to, 46f + 86f * phase, 1f - phase);
        dot.Position = to;
        // The dot fades with its ripple, or it would hide the number of the tile to be tapped.
        dot.Alpha = 0.95f * (1f - EaseOutQuad(phase));
    }

    private void AnimateDrag(float phase)
    {
        var ripple = Maths.InverseLerp(RippleStarts, 1f, phase);
        ringFrom.CoachCircle(from, 64f, 0.45f);
        ringTo.CoachCircle(to, 74f + 50f * ripple, 0.75f * (1f - ripple));
        dot.Position = Vector2.Lerp(from, to, Maths.SmoothStep(Maths.InverseLerp(DotLeaves, DotArrives, phase)));
        dot.Alpha = Math.Min(Maths.InverseLerp(0f, DotAppeared, phase), Maths.InverseLerp(1f, DotFades, phase));
    }

    private void AnimateFrame(float phase)
    {
        var growth = 6f + 38f * phase;
        ringFrom.Show(to, frame + new Vector2(10f), 23f, 0.9f);
        ringTo.Show(to, frame + new Vector2(growth), growth / 2f + 18f, 1f - phase);
        dot.Alpha = 0f;
    }
}
