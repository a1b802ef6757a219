namespace Vano.View;

/// <summary>
/// A seated player as the rooms before play show them: the avatar in its frame, then the medal, the mark of a saved account
/// or a VIP, the level badge and the host's house, which close up over what is missing, and the name, whose words the
/// owner writes.
/// </summary>
internal sealed class SeatMarks
{
    private const float MarkGap = 4f;

    private readonly float pitch;
    private readonly Color plainRing;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;
    private readonly ImageGraphic medal;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly ImageGraphic host;
    private readonly RectNode[] marks;

    public SeatMarks(RectNode parent, AvatarPictures avatars, int index, SeatMarksLook look)
    {
        (pitch, plainRing) = (look.MarkSize + MarkGap, White.WithAlpha(look.RingAlpha));
        avatar = new AvatarDisc(parent, avatars, AvatarColors[index % AvatarColors.Length], look.FaceRadius, look.InitialSize);
        Place(avatar.Node, look.Anchor, Around(look, look.FaceRadius), new(2f * look.FaceRadius));
        ring = Place(Shape(parent, "Rama avatar", plainRing, look.RingRadius, stroke: look.RingStroke), look.Anchor,
            Around(look, look.RingRadius), new(2f * look.RingRadius));
        var marksAt = new Vector2(0f, look.MarkY);
        medal = MakeMedalIcon(parent, look.Anchor, marksAt, look.MarkSize);
        verified = MakeVerifiedIcon(parent, look.Anchor, marksAt, look.MarkSize);
        (badge, badgeText) = MakeLevelBadge(parent, 15);
        Place(badge, look.Anchor, marksAt, new(look.MarkSize));
        host = MakeHostIcon(parent, look.Anchor, marksAt, look.MarkSize);
        host.Node.Pivot = look.Anchor;
        marks = [medal.Node, verified.Node, badge.Node, host.Node];
        Name = Literal(FitOneLine(Label(parent, "Nume", FontBold, look.NameSize, look.NameAlign, TextMain), look.NameLeast,
            look.NameSize));
        Place(Name, look.Anchor, look.NameAt, look.NameBox);
    }

    public VanoText Name { get; }

    /// <summary>Shows the player's face and marks, each where it stood; <see cref="LineUp"/> closes them up.</summary>
    public void Show(FriendsSeat seat)
    {
        SetShown(true);
        avatar.Show(InitialOf(seat.Name), seat.Avatar);
        ApplyFrame(ring, seat.Frame, plainRing);
        SetLevelBadge(badge, badgeText, seat.Level);
        host.Node.Active = seat.Host;
        verified.Node.Active = seat.Verified || seat.Vip;
        VipBadge(verified, seat.Vip);
        SetMedal(medal, seat.Medal);
    }

    /// <summary>Hides the face, the marks and the name, as a free seat does.</summary>
    public void Hide()
    {
        SetShown(false);
        foreach (var mark in marks)
        {
            mark.Active = false;
        }
    }

    /// <summary>Puts the marks that are shown side by side from <paramref name="x"/> on, and answers where they end.</summary>
    public float LineUp(float x)
    {
        foreach (var mark in marks)
        {
            mark.Position = mark.Position with { X = x };
            x += mark.Active ? pitch : 0f;
        }
        return x;
    }

    /// <summary>Lines the marks that are shown up about the anchor, for marks that are placed by their middle.</summary>
    public void LineUpCentred()
    {
        var count = 0;
        foreach (var mark in marks)
        {
            count += mark.Active ? 1 : 0;
        }
        LineUp(-(count - 1) * pitch / 2f);
    }

    /// <summary>Where a disc about the face's middle is placed, from its anchor.</summary>
    private static Vector2 Around(SeatMarksLook look, float radius) =>
        look.Face - (new Vector2(0.5f) - look.Anchor) * 2f * radius;

    private void SetShown(bool shown)
    {
        foreach (var node in (ReadOnlySpan<RectNode>)[avatar.Node, ring.Node, Name.Node])
        {
            node.Active = shown;
        }
    }
}
