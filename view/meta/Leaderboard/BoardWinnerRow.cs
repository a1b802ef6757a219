/*
 * Lays out one past winner's medal, name and score once, in the constructor, and refills them
 * through Show.
 */
namespace Vano.View;

/// <summary>One of the three winners of the period before.</summary>
internal sealed class BoardWinnerRow
{
    private readonly ImageGraphic medal;
    private readonly BoardName name;
    private readonly VanoText score;

    public BoardWinnerRow(RectNode pane, int index, float x, float width)
    {
        Root = Shape(pane, $"Castigator {index + 1}", White.WithAlpha(0.07f), 16f).Node;
        // Rows are 54 apart and 48 high, which leaves a gap of 6: index 0 sits at -38, index 1 at
        // -92 and index 2 at -146.
        Place(Root, Anchor.TopLeft, new(x, -38f - index * 54f), new(width, 48f));
        medal = MakeMedalIcon(Root, Anchor.Left, new(10f, 0f), 40f);
        name = new BoardName(Root, minSize: 17, size: 24, markSize: 17, x: 62f, room: new(260f, 36f));
        score = Label(Root, "Puncte", FontBold, 21, TextAlign.MiddleRight, Gold);
        Place(score, Anchor.Right, new(-18f, 0f), new(150f, 34f));
    }

    public RectNode Root { get; }

    public void Show(BoardEntry winner, int medalCode)
    {
        SetMedal(medal, medalCode);
        name.Show(winner, TextMain);
        score.Text = Points(winner.Score) + " XP";
    }
}
