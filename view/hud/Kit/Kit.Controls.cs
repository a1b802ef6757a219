namespace Vano.View;

internal static partial class Kit
{
    /// <summary>How far a panel list's content fades out at its top and bottom edges.</summary>
    public const float ListSoftEdge = 12f;

    /// <summary>A switch at its parent's right edge.</summary>
    public static ToggleView MakeToggle(RectNode parent, Action<bool>? onChange) => new(parent, onChange);

    /// <summary>A slider from 0 to 1, for the caller to position.</summary>
    public static Slider MakeSlider(RectNode parent, float width, out RoundedShape fill, Action<float>? onChange)
    {
        var root = NewRect("Cursor", parent);
        root.Size = new(width, 44f);
        Clickable(Stretch(Shape(root, "Zona de atingere", Color.Clear, 0f)));
        Across(Shape(root, "Sina", White.WithAlpha(0.16f), 5f).Node, height: 10f, side: 0f);
        fill = Shape(Across(NewRect("Zona plina", root), height: 10f, side: 0f), "Plin", Gold, 5f);
        var handle = Clickable(Shape(Across(NewRect("Zona buton", root), height: 34f, side: 17f), "Buton", TextMain, 17f));
        handle.Node.Size = new(34f, 0f);

        var slider = root.Add(new Slider(fill.Node, handle.Node) { TargetGraphic = handle });
        slider.Changed += onChange;
        return slider;

        static RectNode Across(RectNode rect, float height, float side) =>
            Span(rect, Anchor.Left, Anchor.Right, new(side, -height / 2f), new(-side, height / 2f));
    }

    /// <summary>Makes <paramref name="viewport"/> a list that scrolls; its content hangs from its top edge.</summary>
    public static ScrollView MakeScrollView(RectNode viewport, string contentName = "Continut")
    {
        Clickable(Plain(viewport, Color.Clear));
        viewport.Clip = Clip.Rect;
        return viewport.Add(new ScrollView(PlaceFromTop(NewRect(contentName, viewport), 0f, 0f, 0f)));
    }

    /// <summary>A list across a panel, with soft edges, elastic ends and a scrollbar. Its insets are the panel's.</summary>
    public static ScrollView MakePanelList(RectNode panel, string name, float top, float bottom, float side = 0f)
    {
        var list = MakeScrollView(Stretch(NewRect(name, panel), side, bottom, side, top));
        (list.Elastic, list.Deceleration, list.Node.ClipSoftness) = (true, 0.12f, ListSoftEdge);
        MakeScrollbar(panel, list, top, bottom);
        return list;
    }

    /// <summary>Sizes a list's content. The list scrolls only while that is taller than its view.</summary>
    public static void SetListHeight(ScrollView list, float height)
    {
        list.Content.Size = list.Content.Size with { Y = height };
        list.Scrollable = list.MaxOffset > 1f;
    }

    /// <summary>Gives a list its bar, along the panel's right edge. It shows only while there is something to scroll.</summary>
    public static Scrollbar MakeScrollbar(RectNode panel, ScrollView list, float top, float bottom)
    {
        var track = Clickable(Shape(panel, "Bara de derulare", new(0.02f, 0.03f, 0.08f, 0.92f), 10f)).Node;
        track.Pivot = Anchor.Right;
        Span(track, Anchor.BottomRight, Anchor.TopRight, new(-46f, bottom + 10f), new(-26f, -top - 10f));
        Stretch(Shape(track, "Margine", White.WithAlpha(0.24f), 10f, stroke: 1.5f));

        var handle = NewRect("Cursor", Stretch(NewRect("Cursa", track), 3f));
        Clickable(Stretch(Shape(handle, "Fata", BrassTop, 7f))).BottomColor = BrassBottom;
        Stretch(Shape(handle, "Contur", BrassEdge, 7f, stroke: 1.5f));
        Span(Shape(handle, "Luciu", White.WithAlpha(0.55f), 2f), Anchor.BottomLeft, Anchor.TopLeft, new(3f, 9f), new(6.5f, -9f));

        return list.Scrollbar = track.Add(new Scrollbar(handle));
    }

    /// <summary>A one-line text field, for the caller to place. The end of every edit is reported, by Enter or not.</summary>
    public static TextField MakeInput(RectNode parent, string placeholder, int limit, Action<string>? onEnd)
    {
        var root = NewRect("Camp text", parent);
        Clickable(Stretch(Shape(root, "Fundal", White.WithAlpha(0.08f), 16f)));
        Stretch(Shape(root, "Contur", White.WithAlpha(0.32f), 16f, stroke: 2f));
        var hint = Line("Indiciu", FontRegular, TextMain.WithAlpha(0.38f));
        hint.Text = placeholder;
        var typed = Literal(Line("Text", FontBold, TextMain));

        var field = root.Add(new TextField(typed, hint));
        field.Limit = limit;
        field.CaretColor = Gold;
        field.CaretWidth = 2f;
        field.SelectionColor = Gold.WithAlpha(0.35f);
        field.EditEnded += onEnd;
        return field;

        VanoText Line(string name, Font font, Color color) =>
            Stretch(Label(root, name, font, 26, TextAlign.MiddleLeft, color), 20f, 0f, 20f, 0f);
    }

    /// <summary>Inside a field's end-of-edit callback: whether Enter ended it, rather than a loss of focus.</summary>
    public static bool Input_Submitted() => TextField.EndedByEnter;
}
