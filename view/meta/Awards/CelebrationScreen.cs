namespace Vano.View;

/// <summary>A pop-up with good news and one button. It tells whoever opened it, once, that it was closed.</summary>
internal abstract class CelebrationScreen : PanelScreen
{
    protected const float RaysDegreesPerSecond = 14f;

    private Action? closed;

    protected CelebrationScreen(RectNode canvas, string name, Vector2 position, Vector2 size)
        : base(canvas, name, position, size) =>
        StylePrimary(Place(MakeButton(Panel, "Super!", 28, Hide), Anchor.Bottom, new(0f, 40f), new(340f, 72f)));

    public override void Hide()
    {
        var onClose = closed;
        closed = null;
        base.Hide();
        onClose?.Invoke();
    }

    protected void Open(Action? onClose)
    {
        closed = onClose;
        Open();
    }

    /// <summary>Centres a square on the panel's middle line, so that it grows and turns in place.</summary>
    protected static RectNode CenterFromTop(RectNode rect, float depth, float size)
    {
        Place(rect, Anchor.Top, new(0f, -depth), new(size)).Pivot = Anchor.Center;
        return rect;
    }

    /// <summary>A centred text across the panel, which shrinks when a translation is too long for it.</summary>
    protected VanoText Line(string name, Font font, int size, Color color, float top, float height, float side = 40f) =>
        FitOneLine(PlaceFromTop(Label(Panel, name, font, size, TextAlign.Center, color), top, height, side), size * 2 / 3, size);
}
