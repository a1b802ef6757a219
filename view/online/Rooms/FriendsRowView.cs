namespace Vano.View;

/// <summary>One seat row of a waiting room: the player with their marks and tag, or a free seat.</summary>
internal sealed class FriendsRowView
{
    private const float MarksX = 82f;
    private const float NameGap = 6f;

    private static readonly SeatMarksLook Look = new(
        Anchor.Left, Face: new(40f, 0f), FaceRadius: 25f, InitialSize: 26, RingRadius: 28f, RingStroke: 3f, RingAlpha: 0.4f,
        MarkSize: 38f, MarkY: 0f, NameSize: 27, NameLeast: 20, TextAlign.MiddleLeft, NameAt: Vector2.Zero,
        NameBox: new(330f, 50f));

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly SeatMarks marks;
    private readonly VanoText tag;
    private readonly VanoText empty;
    private readonly PressGuard<string?> guard;

    /// <summary>Who sits in the seat shown, or null while it is free.</summary>
    private string? shown;

    public FriendsRowView(RectNode parent, AvatarPictures avatars, int index, float top, Action onTap)
    {
        Root = Place(NewRect($"Loc {index + 1}", parent), Anchor.Top, new(0f, -top), new(780f, 62f));
        back = Clickable(Stretch(Shape(Root, "Fundal", White.WithAlpha(0.07f), 31f)));
        // The room's messages refill the seats: one who took this seat under the finger is not the one pressed.
        guard = new PressGuard<string?>(() => shown);
        Root.Add(new Button(() => TapIfStillShown(onTap)) { TargetGraphic = back, PressedTint = Color.White });
        guard.Watch(Root);
        outline = Stretch(Shape(Root, "Contur", White.WithAlpha(0.16f), 31f, stroke: 2f));
        marks = new SeatMarks(Root, avatars, index, Look);
        tag = Place(Label(Root, "Eticheta", FontBold, 19, TextAlign.MiddleRight, TextDim), Anchor.Right, new(-24f, 0f),
            new(310f, 40f));
        empty = Stretch(Label(Root, "Loc liber", FontRegular, 23, TextAlign.Center, TextMain.WithAlpha(0.34f), "loc liber"));
    }

    public RectNode Root { get; }

    public void ShowFree(bool searching)
    {
        shown = null;
        marks.Hide();
        SetTaken(false);
        empty.Text = searching ? "se caută un jucător…" : "loc liber";
        back.Color = White.WithAlpha(0.03f);
        outline.Color = White.WithAlpha(0.1f);
    }

    public void Show(FriendsSeat seat, bool between)
    {
        shown = seat.Name;
        SetTaken(true);
        back.Color = White.WithAlpha(0.07f);
        outline.Color = seat.You ? Gold.WithAlpha(0.75f) : White.WithAlpha(0.16f);
        var name = marks.Name;
        name.Text = seat.Name;
        name.Color = seat.Away ? TextDim : TextMain;
        marks.Show(seat);
        name.Node.Position = name.Node.Position with { X = marks.LineUp(MarksX) + NameGap };
        tag.Text = TagOf(seat, between);
    }

    /// <summary>The seat's tag: the link or the host, then "TU" for the player's own, then the points between rounds.</summary>
    public static string TagOf(FriendsSeat seat, bool between)
    {
        var state = seat.Away ? "<color=#FF9942>FĂRĂ LEGĂTURĂ</color>" : seat.Host ? "<color=#F2C24F>GAZDĂ</color>" : "";
        var who = !seat.You ? state : state.Length > 0 ? state + "   ·   TU" : "TU";
        var points = $"<color=#F8F5ED>{Points(seat.Total)} p</color>";
        return !between ? who : who.Length > 0 ? who + "   ·   " + points : points;
    }

    private void TapIfStillShown(Action onTap)
    {
        if (guard.Holds)
        {
            onTap();
        }
    }

    private void SetTaken(bool taken)
    {
        tag.Node.Active = taken;
        empty.Node.Active = !taken;
    }
}
