namespace Vano.View;

/// <summary>A navy plate of the main menu that can be pressed anywhere: the ground of a card or of the tables strip.</summary>
internal abstract class MenuTile
{
    protected static readonly Color QuietOutline = Steel.WithAlpha(0.38f);

    protected MenuTile(RectNode root, float radius, Action? onClick)
    {
        Root = root;
        Clickable(Plain(root, Color.Clear));
        root.Add(new Button(onClick));
        Stretch(Shape(root, "Fundal", PanelTop, radius)).BottomColor = PanelBottom;
        Outline = Stretch(Shape(root, "Contur", QuietOutline, radius, stroke: 2f));
    }

    public RectNode Root { get; }

    protected RoundedShape Outline { get; }
}
