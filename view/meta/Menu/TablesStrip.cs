namespace Vano.View;

/// <summary>The strip under the menu's cards that tells of the open tables.</summary>
internal sealed class TablesStrip : MenuTile
{
    private readonly RoundedShape dot;
    private readonly VanoText label;

    public TablesStrip(RectNode root, Action onClick) : base(root, radius: 22f, onClick)
    {
        dot = Place(Shape(root, "Punct", White.WithAlpha(0.25f), 7f), Anchor.Left, new(24f, 0f), new(14f));
        label = Label(root, "Text", FontBold, 22, TextAlign.MiddleLeft, TextMain, "Mese deschise");
        FitOneLine(Place(label, Anchor.Left, new(52f, 0f), new(578f, 34f)), 16, 22);
        Place(MakeButton(root, "Vezi mesele", 21, onClick), Anchor.Right, new(-12f, 0f), new(200f, 42f));
    }

    /// <param name="live">Whether there is a table to join or to watch.</param>
    public void Show(string text, bool live)
    {
        label.Text = text;
        label.Color = live ? TextMain : TextDim;
        dot.Color = live ? Online : White.WithAlpha(0.25f);
        Outline.Color = live ? Online.WithAlpha(0.7f) : QuietOutline;
    }
}
