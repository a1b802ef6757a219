namespace Vano.View;

/// <summary>Makes a button feel physical: its face sinks under the pointer, and a light sweeps across a wide one.</summary>
internal sealed class ButtonFx(ButtonView view) : RectBehaviour, IPressHandler, IPointerExitHandler
{
    /// <summary>How high the face stands on the lip.</summary>
    public const float Depth = 6f;

    private const float SheenEvery = 4.2f;
    private const float SheenTime = 0.8f;
    private const float SheenMinWidth = 280f;
    private const float SheenOverrun = 130f;
    private const float PressTravel = 4.5f;
    private const float PressShrink = 0.02f;
    private const float PressRate = 30f;
    private const float AtRest = 0.002f;

    // Neighbouring buttons sweep out of step.
    private readonly float phase = AppHost.Current.Random.Between(0f, SheenEvery);
    private bool pressed;
    private float sink;

    public bool SheenOn { get; set; }

    /// <summary>A scale on top of the press, for an owner that makes the button pulse.</summary>
    public float ExtraScale { get; set; } = 1f;

    /// <summary>The mask of the sheen; null until a sheen is first shown.</summary>
    public RectNode? SheenHolder { get; private set; }

    private RectNode SheenBand => SheenHolder!.Children[0];

    public void OnPointerDown(PointerEvent e) => pressed = view.Button.Interactable;

    public void OnPointerUp(PointerEvent e) => pressed = false;

    public void OnPointerExit(PointerEvent e) => pressed = false;

    public override void OnHidden()
    {
        pressed = false;
        sink = 0f;
        Apply();
    }

    public override void Update(Clock clock)
    {
        var target = pressed ? 1f : 0f;
        // Landing exactly lets a button at rest stop being repainted.
        sink = MathF.Abs(target - sink) < AtRest ? target : Maths.Lerp(sink, target, 1f - MathF.Exp(-PressRate * clock.Step));
        Apply();

        var wide = Node.Width >= SheenMinWidth;
        view.Glow.Enabled = wide;
        if (wide && SheenOn)
        {
            Sweep(clock.RealTime);
        }
        else
        {
            SheenHolder?.Active = false;
        }
    }

    private void Apply()
    {
        view.Content.SetOffsets(new(0f, Depth - PressTravel * sink), new(0f, -PressTravel * sink));
        Node.Scale = new(ExtraScale * (1f - PressShrink * sink));

        var face = view.Back.BottomColor;
        var dark = view.Back.HasBottom ? 0.58f : 0.42f;
        view.Lip.Color = new(face.R * dark, face.G * dark, face.B * dark, Maths.Clamp01(face.A + 0.28f));
    }

    private void Sweep(double time)
    {
        SheenHolder ??= BuildSheen();
        SheenHolder.Active = true;
        var reach = Node.Width / 2f + SheenOverrun;
        SheenBand.Position = new(Maths.Lerp(-reach, reach, Maths.Repeat(time + phase, SheenEvery) / SheenTime), 0f);
    }

    private RectNode BuildSheen()
    {
        var holder = Stretch(Shape(view.Content, "Luciu", White, 16f), 2f).Node;
        holder.SiblingIndex = view.Outline.Node.SiblingIndex;
        holder.Clip = Clip.HiddenShape;

        var band = Place(Shape(holder, "Dunga", White.WithAlpha(0.34f), 0f), Anchor.Center, Vector2.Zero, new(74f, 420f));
        band.Feather = 36f;
        band.Node.Rotation = -24f;
        return holder;
    }
}
