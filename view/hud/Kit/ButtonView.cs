namespace Vano.View;

/// <summary>The layers of a raised button: a shadow, a glow, a lip, and on the lip the face that sinks when pressed.</summary>
internal sealed class ButtonView
{

    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    public ButtonView(RectNode parent, string label, int fontSize, Action? onClick)
    {
        Rect = NewRect("Buton " + label, parent);
        Stretch(Shape(Rect, "Umbra", Color.Black.WithAlpha(0.42f), 24f), -3f, -12f, -3f, 4f).Feather = 16f;
        Glow = Stretch(Shape(Rect, "Stralucire", Gold.WithAlpha(0f), 28f), -5f);
        Glow.Feather = 14f;

        // The lip answers too: it stays put, so a press near the top edge still lands on the button once the face has sunk.
        Lip = Clickable(Stretch(Shape(Rect, "Buza", Color.Black, 18f)));

        Content = Stretch(NewRect("Fata", Rect), 0f, ButtonFx.Depth, 0f, 0f);
        Back = Clickable(Stretch(Shape(Content, "Fundal", White, 18f)));
        Gloss = Span(Shape(Content, "Luciu de sus", White, 15f), new(0f, 0.46f), Vector2.One, new(3f, 0f), new(-3f, -3f));
        Gloss.Fade = 1f;
        Outline = Stretch(Shape(Content, "Contur", Hairline, 18f, stroke: 3f));
        Rim = Stretch(Shape(Content, "Margine luminata", Hairline, 14.5f, stroke: 1.5f), 3.5f);
        Rim.Fade = 0.85f;
        Label = Stretch(Kit.Label(Content, "Text", FontBold, fontSize, TextAlign.Center, TextMain, label), 6f, 0f, 6f, 0f);
        SetFontSize(fontSize);

        Button = Rect.Add(new Button(onClick) { TargetGraphic = Back, PressedTint = PressedTint, FadeSeconds = 0.05f });
        Fx = Rect.Add(new ButtonFx(this));
    }

    /// <summary>The root, which the screen places.</summary>
    public RectNode Rect { get; }

    /// <summary>The face. What is put on it sinks with a press.</summary>
    public RectNode Content { get; }

    public Button Button { get; }

    public ButtonFx Fx { get; }

    public RoundedShape Glow { get; }

    public RoundedShape Lip { get; }

    public RoundedShape Back { get; }

    public RoundedShape Gloss { get; }

    public RoundedShape Outline { get; }

    public RoundedShape Rim { get; }

    public VanoText Label { get; }

    public TextShadow? LabelShadow
    {
        get => Label.Shadow;
        set => Label.Shadow = value;
    }

    /// <summary>The label may still shrink: a translation can be longer than the Romanian that it was measured for.</summary>
    public void SetFontSize(int size)
    {
        Label.FontSize = Math.Max(size, Kit.TypeFloor);
        Label.BestFit = (Kit.TypeFloor, Label.FontSize);
    }

    /// <summary>Gives every layer with a hard edge one corner radius: half the button's side makes it a disc.</summary>
    public void Round(float radius) => Back.Radius = Outline.Radius = Lip.Radius = Rim.Radius = Gloss.Radius = radius;
}
