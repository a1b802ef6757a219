/*
 * Builds one row of the prize table once; Show refills it for a span of places or for a league.
 */
namespace Vano.View;

/// <summary>One step of the prize table: the places or the league that it is for, and its chips.</summary>
internal sealed class BoardPrizeRow
{
    private readonly ImageGraphic medal;
    private readonly VanoText place;
    private readonly VanoText chips;

    public BoardPrizeRow(RectNode pane, int index, bool podium)
    {
        Root = Shape(pane, $"Treapta {index + 1}", White.WithAlpha(podium ? 0.09f : 0.05f), 14f).Node;
        // Rows are 42 high at a pitch of 46, so the third one, index 2, starts at -38 - 92 = -130.
        Place(Root, Anchor.TopLeft, new(0f, -38f - index * 46f), new(500f, 42f));
        medal = MakeMedalIcon(Root, Anchor.Left, new(10f, 0f), 36f);
        place = Label(Root, "Loc", FontBold, 22, TextAlign.MiddleLeft, TextMain);
        Place(place, Anchor.Left, Vector2.Zero, new(340f, 34f)).Wrap = false;
        chips = Label(Root, "Jetoane", FontBold, 23, TextAlign.MiddleRight, Gold);
        Place(chips, Anchor.Right, new(-50f, 0f), new(150f, 34f));
        Place(Image(Root, "Jeton", CoinSprite), Anchor.Right, new(-14f, 0f), new(26f));
    }

    public RectNode Root { get; }

    public void Show(string text, int prize, int medalCode = 0)
    {
        // The rating table hides the last row, so filling a row has to bring it back.
        Root.Active = true;
        SetMedal(medal, medalCode);
        // Read after SetMedal, which settles whether the icon shows; without it the text moves
        // left into its room.
        place.Node.Position = new(medal.Enabled ? 56f : 18f, 0f);
        place.Text = text;
        chips.Text = Points(prize);
    }
}
