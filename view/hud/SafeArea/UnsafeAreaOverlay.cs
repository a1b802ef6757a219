/*
 * Draws the insets that SafeAreaLayout passes to Show during a test, reusing four strips and one
 * cut-out that the constructor builds under a hidden root.
 */
namespace Vano.View;

/// <summary>Marks a pretended safe area's margins in red, with a camera cut-out on the left.</summary>
internal sealed class UnsafeAreaOverlay : HudScreen
{
    private const float CutOutRadius = 26f;

    private readonly RectNode[] margins;
    private readonly RectNode cutOut;

    public UnsafeAreaOverlay(RectNode canvas) : base(canvas, "Zona nesigura (proba)")
    {
        margins = [.. Enumerable.Range(0, 4).Select(i => Plain(NewRect("Margine " + i, Root), new(1f, 0.1f, 0.1f, 0.38f)).Node)];
        cutOut = Shape(Root, "Decupaj", Color.Black, CutOutRadius).Node;
    }

    public void Show(Border insets)
    {
        // Only the index tells the strips apart: left, right, bottom, top, each as thick as its
        // inset.
        Span(margins[0], Anchor.BottomLeft, Anchor.TopLeft, offsetMax: new(insets.Left, 0f));
        Span(margins[1], Anchor.BottomRight, Anchor.TopRight, offsetMin: new(-insets.Right, 0f));
        Span(margins[2], Anchor.BottomLeft, Anchor.BottomRight, offsetMax: new(0f, insets.Bottom));
        Span(margins[3], Anchor.TopLeft, Anchor.TopRight, offsetMin: new(0f, -insets.Top));
        // The width gains the radius by which the position moves left, so a left inset of 50 gives
        // 66.
        Place(cutOut, Anchor.Left, new(-CutOutRadius, 0f), new(0.8f * insets.Left + CutOutRadius, 0.3f * Root.Height));
        cutOut.Active = insets.Left > 1f;
        // Other screens may have joined the canvas since the last call.
        Root.MoveToFront();
        Open();
    }
}
