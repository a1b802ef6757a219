namespace Vano.View;

/// <summary>A framed panel on a backdrop that takes every click beside it.</summary>
internal abstract class PanelScreen : HudScreen
{
    private const float TitleLeading = 12f;

    private readonly ImageGraphic scrim;

    /// <param name="position">Of the panel's centre, from the screen's.</param>
    protected PanelScreen(RectNode canvas, string name, Vector2 position, Vector2 size) : base(canvas, name)
    {
        scrim = Scrim(Root);
        Panel = Place(NewRect("Panou", Root), Anchor.Center, position, size);
        PanelFrame(Panel);
    }

    protected RectNode Panel { get; }

    /// <summary>How long the panel takes to fade and grow in; 0 shows it at once.</summary>
    protected float FadeSeconds { get; init; }

    /// <summary>The size from which the panel grows.</summary>
    protected float StartScale { get; init; } = 0.95f;

    public override void Tick(double time) => Fade((float)(time - ShownAt));

    protected override void Open()
    {
        base.Open();
        Fade(elapsed: 0f);
    }

    /// <summary>The heading across the panel, <paramref name="top"/> below its top edge.</summary>
    protected VanoText AddTitle(string text, int size, float top, float side) =>
        PlaceFromTop(Label(Panel, "Titlu", FontTitle, size, TextAlign.Center, TextMain, text), top, size + TitleLeading, side);

    /// <summary>One moment of the entrance: how far, from 0 to 1, the backdrop and the panel have come in.</summary>
    protected void ShowEntrance(float backdrop, float panel)
    {
        scrim.Alpha = ScrimAlpha * backdrop;
        Panel.Alpha = panel;
        Panel.Scale = new(float.Lerp(StartScale, 1f, panel) * HeightFit(Panel));
    }

    private void Fade(float elapsed)
    {
        var shown = FadeSeconds > 0f ? EaseOut(elapsed / FadeSeconds) : 1f;
        ShowEntrance(backdrop: shown, panel: shown);
    }
}
