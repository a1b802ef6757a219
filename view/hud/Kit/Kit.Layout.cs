namespace Vano.View;

/// <summary>
/// The widget kit from which every screen is built. Measures are canvas units, y up. The placing operations hand back what
/// they were given, so that a widget is made and placed in one expression.
/// </summary>
internal static partial class Kit
{
    /// <summary>The height of a 16:9 canvas, for which the panels are measured.</summary>
    private const float DesignHeight = 1080f;

    /// <summary>How far bars and backdrops reach past their parent, to cover the screen outside the safe area.</summary>
    private const float Bleed = 420f;

    public static RectNode NewRect(string name, RectNode parent) => new(name, parent);

    /// <summary>Puts the pivot and both anchors at <paramref name="anchor"/>, then sets the position and the size.</summary>
    public static RectNode Place(RectNode rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = anchor;
        rect.Position = position;
        rect.Size = size;
        return rect;
    }

    public static T Place<T>(T element, Vector2 anchor, Vector2 position, Vector2 size)
        where T : RectElement
    {
        Place(element.Node, anchor, position, size);
        return element;
    }

    public static ButtonView Place(ButtonView button, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Place(button.Rect, anchor, position, size);
        return button;
    }

    /// <summary>Fills the parent, less the insets. A negative inset reaches past the parent's edge.</summary>
    public static RectNode Stretch(RectNode rect, float left, float bottom, float right, float top)
    {
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SetOffsets(new(left, bottom), new(-right, -top));
        return rect;
    }

    public static RectNode Stretch(RectNode rect, float inset = 0f) => Stretch(rect, inset, inset, inset, inset);

    public static T Stretch<T>(T element, float left, float bottom, float right, float top)
        where T : RectElement
    {
        Stretch(element.Node, left, bottom, right, top);
        return element;
    }

    public static T Stretch<T>(T element, float inset = 0f)
        where T : RectElement => Stretch(element, inset, inset, inset, inset);

    /// <summary>Spans two anchors, with the corners' offsets from them.</summary>
    public static RectNode Span(
        RectNode rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        rect.SetAnchors(anchorMin, anchorMax);
        rect.SetOffsets(offsetMin, offsetMax);
        return rect;
    }

    public static T Span<T>(
        T element, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        where T : RectElement
    {
        Span(element.Node, anchorMin, anchorMax, offsetMin, offsetMax);
        return element;
    }

    /// <summary>A strip across the parent, hung <paramref name="top"/> below its top edge.</summary>
    public static RectNode PlaceFromTop(RectNode rect, float top, float height, float side)
    {
        rect.Pivot = Anchor.Top;
        return Span(rect, Anchor.TopLeft, Anchor.TopRight, new(side, -top - height), new(-side, -top));
    }

    public static T PlaceFromTop<T>(T element, float top, float height, float side)
        where T : RectElement
    {
        PlaceFromTop(element.Node, top, height, side);
        return element;
    }

    /// <summary>Scales a rect about its centre, moving its pivot there without moving the rect.</summary>
    public static void ScaleAroundCenter(RectNode rect, float scale)
    {
        rect.Position += rect.Size * (Anchor.Center - rect.Pivot);
        rect.Pivot = Anchor.Center;
        rect.Scale = new(scale);
    }

    /// <summary>Puts a backdrop behind a top or bottom bar that reaches the screen's edges.</summary>
    public static void Wide(RectNode bar, Color color, bool top)
    {
        var back = Stretch(NewRect("Fundal", bar), -Bleed, top ? 0f : -Bleed, -Bleed, top ? -Bleed : 0f);
        Plain(back, color);
        back.MoveToBack();
    }

    /// <summary>Lets a horizontal line reach the screen's sides.</summary>
    public static void WideLine(RectNode line) =>
        line.SetOffsets(line.OffsetMin with { X = -Bleed }, line.OffsetMax with { X = Bleed });

    /// <summary>The scale that leaves a window its room above and below on a very wide screen, whose canvas is lower.</summary>
    public static float HeightFit(RectNode window) => MathF.Min(1f, window.Parent!.Height / DesignHeight);
}
