namespace Vano.View;

// Progress bars, the chips counter and attention dots.
internal static partial class Kit
{
    /// <summary>Turns a placed rect into a progress bar.</summary>
    /// <returns>The fill, for <see cref="SetXpBar"/>.</returns>
    public static RectNode MakeBar(RectNode bar)
    {
        Stretch(Shape(bar, "Fundal", White.WithAlpha(0.14f), bar.Height / 2f));
        var fill = Shape(bar, "Plin", Gold, bar.Height / 2f).Node;
        fill.Pivot = Anchor.Left;
        return Span(fill, Anchor.BottomLeft, Anchor.TopLeft);
    }

    /// <summary>Sizes a bar's fill, which is anchored to the bar's left edge and spans its height.</summary>
    public static void SetXpBar(RectNode fill, float width, float fraction) =>
        fill.Size = new(Maths.Clamp01(fraction) * width, 0f);

    /// <summary>Turns a shape that the screen has placed into a chips counter.</summary>
    public static ChipsPill MakeChipsPill(RoundedShape back, float coinSize, int valueSize) =>
        back.Node.Add(new ChipsPill(back.Node, coinSize, valueSize));

    /// <summary>A disc on a button's top right corner, which says that something waits behind it. It starts hidden.</summary>
    public static RectNode AttentionDot(RectNode button, string name, Color color, float size, float overhang)
    {
        var dot = Place(Shape(button, name, color, size / 2f).Node, Anchor.TopRight, new(overhang), new(size));
        dot.Active = false;
        return dot;
    }
}
