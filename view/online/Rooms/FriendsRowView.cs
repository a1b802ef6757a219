namespace Vano.View;

/// <summary>One seat row of a waiting room: the player with their marks and tag, or a free seat.</summary>
internal sealed class FriendsRowView
{
    private const float AvatarX = 40f;
    private const float MarksX = 82f;
    private const float MarkPitch = 42f;

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;
    private readonly ImageGraphic medal;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly ImageGraphic host;
    private readonly VanoText name;
    private readonly VanoText tag;
    private readonly VanoText empty;

    public FriendsRowView(RectNode parent, AvatarPictures avatars, int index, float top, Action onTap)
    {
        Root = Place(NewRect($"Loc {index + 1}", parent), Anchor.Top, new(0f, -top), new(780f, 62f));
        back = Clickable(Stretch(Shape(Root, "Fundal", White.WithAlpha(0.07f), 31f)));
        Root.Add(new Button(onTap) { TargetGraphic = back, PressedTint = Color.White });
        outline = Stretch(Shape(Root, "Contur", White.WithAlpha(0.16f), 31f, stroke: 2f));
        avatar = new AvatarDisc(Root, avatars, AvatarColors[index % AvatarColors.Length], 25f, fontSize: 26);
        Place(avatar.Node, Anchor.Left, new(AvatarX - 25f, 0f), new(50f));
        ring = Place(Shape(Root, "Rama avatar", White.WithAlpha(0.4f), 28f, stroke: 3f), Anchor.Left, new(AvatarX - 28f, 0f), new(56f));
        medal = MakeMedalIcon(Root, Anchor.Left, Vector2.Zero, 38f);
        verified = MakeVerifiedIcon(Root, Anchor.Left, Vector2.Zero, 38f);
        (badge, badgeText) = MakeLevelBadge(Root, 15);
        Place(badge, Anchor.Left, Vector2.Zero, new(38f));
        host = MakeHostIcon(Root, Anchor.Left, Vector2.Zero, 38f);
        host.Node.Pivot = Anchor.Left;
        name = Literal(FitOneLine(Label(Root, "Nume", FontBold, 27, TextAlign.MiddleLeft, TextMain), 20, 27));
        Place(name, Anchor.Left, Vector2.Zero, new(330f, 50f));
        tag = Place(Label(Root, "Eticheta", FontBold, 19, TextAlign.MiddleRight, TextDim), Anchor.Right, new(-24f, 0f),
            new(310f, 40f));
        empty = Stretch(Label(Root, "Loc liber", FontRegular, 23, TextAlign.Center, TextMain.WithAlpha(0.34f), "loc liber"));
    }

    public RectNode Root { get; }

    public void ShowFree(bool searching)
    {
        SetTaken(false);
        empty.Text = searching ? "se caută un jucător…" : "loc liber";
        back.Color = White.WithAlpha(0.03f);
        outline.Color = White.WithAlpha(0.1f);
        SetMedal(medal, 0);
    }

    public void Show(FriendsSeat seat, bool between)
    {
        SetTaken(true);
        back.Color = White.WithAlpha(0.07f);
        outline.Color = seat.You ? Gold.WithAlpha(0.75f) : White.WithAlpha(0.16f);
        name.Text = seat.Name;
        name.Color = seat.Away ? TextDim : TextMain;
        avatar.Show(InitialOf(seat.Name), seat.Avatar);
        ApplyFrame(ring, seat.Frame, White.WithAlpha(0.4f));
        SetLevelBadge(badge, badgeText, seat.Level);
        host.Node.Active = seat.Host;
        verified.Node.Active = seat.Verified || seat.Vip;
        VipBadge(verified, seat.Vip);
        SetMedal(medal, seat.Medal);
        LineUpMarks();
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

    private void SetTaken(bool taken)
    {
        foreach (var node in (ReadOnlySpan<RectNode>)[avatar.Node, ring.Node, host.Node, verified.Node, name.Node, tag.Node, badge.Node])
        {
            node.Active = taken;
        }
        empty.Node.Active = !taken;
    }

    private void LineUpMarks()
    {
        var x = MarksX;
        foreach (var mark in (ReadOnlySpan<RectNode>)[medal.Node, verified.Node, badge.Node, host.Node])
        {
            mark.Position = mark.Position with { X = x };
            x += mark.Active ? MarkPitch : 0f;
        }
        name.Node.Position = name.Node.Position with { X = x + 6f };
    }
}
