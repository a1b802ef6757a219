namespace Vano.View;

/// <summary>A player's name as plain text. The "TU" after the own one is a label apart: no name is read as tags.</summary>
internal sealed class BoardName
{
    private const float MarkGap = 18f;

    private readonly VanoText name;
    private readonly VanoText mark;

    public BoardName(RectNode row, int minSize, int size, int markSize, float x, Vector2 room)
    {
        name = Literal(Place(Label(row, "Nume", FontBold, size, TextAlign.MiddleLeft, TextMain), Anchor.Left, new(x, 0f), room));
        FitOneLine(name, minSize, size);
        mark = Label(name.Node, "Tu", FontBold, markSize, TextAlign.MiddleLeft, Gold, "TU");
        Place(mark, Anchor.Left, Vector2.Zero, new(80f, room.Y));
    }

    public void MoveTo(float x) => name.Node.Position = new(x, 0f);

    public void Show(BoardEntry player, Color color)
    {
        (name.Text, name.Color) = (player.Name, color);
        mark.Node.Active = player.Me;
        if (player.Me)
        {
            mark.Node.Position = new(MathF.Min(name.PreferredWidth, name.Node.Width) + MarkGap, -2f);
        }
    }
}
