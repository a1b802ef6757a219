namespace Vano.View;

/// <summary>A titled chart of the statistics window, which explains itself while it has nothing to draw.</summary>
internal abstract class StatsChart
{
    protected StatsChart(RectNode panel, string name, float left, float width, string title)
    {
        Root = Place(Shape(panel, name, White.WithAlpha(0.05f), 18f).Node, Anchor.TopLeft, new(left, -318f), new(width, 318f));
        var heading = Label(Root, "Titlu", FontBold, 18, TextAlign.MiddleLeft, TextDim, title);
        FitOneLine(Place(heading, Anchor.TopLeft, new(22f, -12f), new(300f, 28f)), 13, 18);
    }

    protected RectNode Root { get; }

    protected RectNode EmptyText(string text, float side) =>
        Stretch(Label(Root, "Gol", FontRegular, 20, TextAlign.Center, TextDim, text).Node, side, 30f, side, 50f);
}
