namespace Vano.View;

/// <summary>An on/off switch, whose knob follows <see cref="On"/> as its owner animates it.</summary>
internal sealed class ToggleView
{
    private const float SwingSeconds = 0.14f;
    private const float KnobTravel = 19f;

    public ToggleView(RectNode parent, Action<bool>? onChange)
    {
        Rect = Place(NewRect("Comutator", parent), Anchor.Right, Vector2.Zero, new(84f, 46f));
        Track = Clickable(Stretch(Shape(Rect, "Sina", White, 23f)));
        Knob = Place(Shape(Rect, "Buton", TextMain, 18f).Node, Anchor.Center, Vector2.Zero, new(36f));
        Rect.Add(new Button(() =>
        {
            On = !On;
            onChange?.Invoke(On);
        }));
        Show(on: false);
    }

    public RectNode Rect { get; }

    public RectNode Knob { get; }

    public RoundedShape Track { get; }

    public bool On { get; private set; }

    /// <summary>Where the knob is shown: 0 off, 1 on.</summary>
    public float Pos { get; private set; }

    /// <summary>Shows a stored state without reporting it: at once, unless the knob is left to glide there.</summary>
    public void Show(bool on, bool glide = false)
    {
        On = on;
        AnimateToggle(glide ? 0f : SwingSeconds);
    }

    public void AnimateToggle(float delta)
    {
        Pos = Maths.MoveTowards(Pos, On ? 1f : 0f, delta / SwingSeconds);
        Knob.Position = new(Maths.Lerp(-KnobTravel, KnobTravel, Pos), 0f);
        Track.Color = Color.Lerp(White.WithAlpha(0.16f), Gold, Pos);
    }
}
