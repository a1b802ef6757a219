/*
 * Builds the room's nodes once in the constructor, then rewrites them from a FriendsRoomInfo on
 * each Show, so a later call needs no clearing first. One set of nodes serves two kinds of table:
 * a public one shows the title, label and large text it is given and leaves only the leave button,
 * while a friends' table spells out its code and offers copying, inviting, sharing and starting.
 * The invite and share buttons are the exception to the single build, as the first Show makes
 * them.
 */
namespace Vano.View;

/// <summary>The overlay's second face: a table's seats, its code or countdown, and the start and leave buttons.</summary>
internal sealed class WaitingRoomFace
{
    /// <summary>
    /// The constructor makes this many rows and no more, so a fifth seat or player would not be
    /// shown.
    /// </summary>
    private const int SeatRows = 4;
    private const float FirstRowTop = 266f;
    private const float RowPitch = 68f;

    private readonly FriendsActions actions;
    private readonly VanoText title;
    private readonly VanoText kicker;
    private readonly VanoText big;
    private readonly VanoText details;
    private readonly VanoText status;
    private readonly FriendsRowView[] rows;
    private readonly ButtonView copy;
    private readonly ButtonView leave;
    private readonly ButtonView start;
    /// <summary>
    /// Null until the first Show, which makes both before it touches them.
    /// </summary>
    private ButtonView? invite;
    private ButtonView? share;

    public WaitingRoomFace(RectNode panel, AvatarPictures avatars, FriendsActions actions)
    {
        this.actions = actions;
        Root = Stretch(NewRect("Sala de asteptare", panel));
        title = PlaceFromTop(FitOneLine(Label(Root, "Titlu", FontTitle, 40, TextAlign.Center, TextMain), 28, 40), 34f, 52f, 260f);
        kicker = PlaceFromTop(Label(Root, "Eticheta cod", FontBold, 18, TextAlign.Center, TextDim), 98f, 26f, 260f);
        big = Raw(PlaceFromTop(Label(Root, "Cod", FontBold, 76, TextAlign.Center, GoldBright), 124f, 92f, 260f));
        copy = StyleSecondary(Place(MakeButton(Root, "Copiază codul", 22, actions.OnCopy), Anchor.TopRight, new(-36f, -36f),
            new(226f, 54f)));
        details = PlaceFromTop(FitOneLine(Label(Root, "Detalii", FontRegular, 21, TextAlign.Center, TextDim), 17, 21), 230f, 32f,
            60f);
        // Row tops fall at 266, 334, 402 and 470. Each row keeps its own index, and the seat
        // handler is looked up at the click, so a null one does nothing.
        rows = [.. Enumerable.Range(0, SeatRows).Select(i =>
            new FriendsRowView(Root, avatars, i, FirstRowTop + RowPitch * i, () => actions.OnSeat?.Invoke(i)))];
        status = Place(Label(Root, "Stare", FontRegular, 23, TextAlign.Center, TextDim), Anchor.Bottom, new(0f, 122f),
            new(980f, 60f));
        status.BestFit = (15, 23);
        leave = StyleSecondary(Place(MakeButton(Root, "Părăsește masa", 25, actions.OnLeave), Anchor.Bottom, new(-180f, 36f),
            new(320f, 68f)));
        start = Place(MakeButton(Root, "Pornește jocul", 27, actions.OnStart), Anchor.Bottom, new(180f, 36f), new(320f, 68f));
    }

    public RectNode Root { get; }

    public void Show(FriendsRoomInfo info)
    {
        EnsureInviteButtons();
        title.Text = info.Public ? info.Title : info.Between ? "Între runde" : info.IsHost ? "Masa ta" : "Masă cu prietenii";
        kicker.Text = info.Public ? info.Kicker : "CODUL MESEI  ·  spune-l prietenilor";
        // The code is spaced out for reading aloud: "ABCD" becomes "A B C D".
        SetBig(info.Public ? info.Big : string.Join(' ', info.Code.ToCharArray()));
        details.Text = info.Public ? info.Details : FriendsDetails(info);
        foreach (var button in (ReadOnlySpan<ButtonView>)[copy, share!, invite!, start])
        {
            button.Rect.Active = !info.Public;
        }
        leave.Label.Text = info.Public ? "Renunță" : "Părăsește masa";
        // With the start button hidden, the leave button moves to the middle; otherwise it returns
        // to the left of the pair.
        leave.Rect.Position = leave.Rect.Position with { X = info.Public ? 0f : -180f };
        ShowSeats(info);
        status.Text = info.Status;
        status.Color = info.StatusWarning ? Warning : TextDim;
        // Not being the host outranks being between rounds, so a guest reads the waiting text in
        // both cases.
        start.Label.Text = !info.IsHost ? "Așteaptă gazda" : info.Between ? "Rundă nouă" : "Pornește jocul";
        EnablePrimary(start, info.CanStart);
    }

    /// <summary>
    /// Lets the large text change alone, without refilling the seats.
    /// </summary>
    public void SetBig(string text) => big.Text = OutsideText.Plain(text);

    /// <summary>The seats, players and pace of a friends' table, with the rounds played so far.</summary>
    public static string FriendsDetails(FriendsRoomInfo info) =>
        $"{info.Seats} locuri   ·   {info.Seconds} de secunde pe mutare   ·   jetoane la jumătate"
        + (info.Round switch { <= 0 => "", 1 => "   ·   o rundă jucată", var n => $"   ·   {n} runde jucate" });

    private void ShowSeats(FriendsRoomInfo info)
    {
        // With 3 seats and 2 players, rows 0 and 1 show players, row 2 is free, and row 3 is
        // filled as free but stays hidden.
        foreach (var (i, row) in rows.Index())
        {
            row.Root.Active = i < info.Seats;
            if (i < info.Players.Length)
            {
                row.Show(info.Players[i], info.Between);
            }
            else
            {
                row.ShowFree(info.Public);
            }
        }
    }

    private void EnsureInviteButtons()
    {
        // Later calls keep the buttons already made, so repeated Shows don't stack copies.
        invite ??= StyleSecondary(Place(MakeButton(Root, "Cheamă prieteni", 23, actions.OnInvite), Anchor.TopLeft,
            new(36f, -36f), new(226f, 54f)));
        // The copy button above ends 90 below the top edge, which leaves a gap of 10.
        share ??= StylePrimary(Place(MakeButton(Root, "Trimite invitația", 21, actions.OnShare), Anchor.TopRight,
            new(-36f, -100f), new(226f, 54f)));
    }
}
