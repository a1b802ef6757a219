/*
 * Draws one place of the leaderboard list and reports a press on it. The constructor builds the
 * elements and ties them to a position in the list, not to a player; Fill then stores an entry and
 * paints from it, as often as the list changes. The stored entry is shared: the painting methods,
 * the press guard and Tap read it, so a press is about the player shown last.
 */
namespace Vano.View;

/// <summary>One row of the leaderboard's list. It is built once and filled with whoever has its place.</summary>
internal sealed class BoardRowView
{
    private const float Height = 62f;
    private const float BadgesX = 158f;
    private const float BadgePitch = 42f;
    private const int LastCupRank = 3;

    private static readonly Color PlainRing = White.WithAlpha(0.4f);

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly VanoText rank;
    private readonly ImageGraphic cup;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic medal;
    private readonly BoardName name;
    private readonly VanoText score;
    private readonly PressGuard<string?> guard;
    /// <summary>
    /// Default, with a null Name, until the first Fill.
    /// </summary>
    private BoardEntry entry;

    public BoardRowView(RectNode list, int index, float top, AvatarPictures avatars, Action<SocialEntry> onPlayer)
    {
        // The offsets are negative as the row hangs from the list's top: with top 6 it reaches
        // from -6 down to -68.
        Root = Span(NewRect($"Loc {index + 1}", list), Anchor.TopLeft, Anchor.TopRight, new(48f, -top - Height), new(-66f, -top));
        back = Clickable(Stretch(Shape(Root, "Fundal", White, Height / 2f)));
        // The rankings that the board opens with are the last ones, until the new ones come: one who took this row under
        // the finger is not the one pressed.
        guard = new PressGuard<string?>(() => entry.Name);
        back.Node.Add(new Button(() => Tap(onPlayer)));
        guard.Watch(back.Node);
        outline = Stretch(Shape(Root, "Contur", White, Height / 2f, stroke: 2f));
        rank = FitOneLine(AtLeft(Label(Root, "Loc", FontBold, 26, TextAlign.Center, TextMain), 10f, new(58f, 40f)), 16, 26);
        cup = AtLeft(Image(Root, "Cupa", sprite: null, keepAspect: true), 13f, new(52f));

        // The colour goes by the row, not the player, and repeats once the palette is used up.
        avatar = new AvatarDisc(Root, avatars, AvatarColors[index % AvatarColors.Length], radius: 24f, fontSize: 24);
        AtLeft(avatar.Back, 84f, new(48f));
        ring = AtLeft(Shape(Root, "Rama avatar", PlainRing, 27f, stroke: 3f), 81f, new(54f));

        (badge, badgeText) = MakeLevelBadge(Root, 15);
        AtLeft(badge, BadgesX, new(40f));
        verified = MakeVerifiedIcon(Root, Anchor.Left, new(BadgesX, 0f), 38f);
        medal = MakeMedalIcon(Root, Anchor.Left, new(BadgesX, 0f), 40f);
        name = new BoardName(Root, minSize: 18, size: 26, markSize: 18, x: 208f, room: new(400f, 40f));
        score = Label(Root, "Puncte", FontBold, 27, TextAlign.MiddleRight, Gold);
        Place(score, Anchor.Right, new(-28f, 0f), new(260f, 40f));
    }

    public RectNode Root { get; }

    public void Fill(BoardEntry player, bool byRating)
    {
        // Comes first: the three Show methods called below read this field, not the parameter.
        entry = player;
        back.Color = player.Me ? Gold.WithAlpha(0.12f) : White.WithAlpha(0.06f);
        outline.Color = player.Me ? Gold.WithAlpha(0.8f) : White.WithAlpha(0.14f);
        ShowPlace();
        ShowPortrait();
        ShowBadgesAndName();
        // On the rating board the score is the rating itself, so the league's name can be got from
        // it.
        var unit = byRating ? Rating.LeagueName(player.Score) : "XP";
        score.Text = $"{Points(player.Score)}  {Aside(unit)}";
        score.Color = player.Score > 0 ? Gold : TextDim;
    }

    private static T AtLeft<T>(T element, float x, Vector2 size)
        where T : RectElement => Place(element, Anchor.Left, new(x, 0f), size);

    private void ShowPlace()
    {
        // Only the first three places with a score above 0 get a cup. The text is set afterwards
        // because it depends on whether the cup shows: one replaces the other.
        SetSprite(cup, entry is { Rank: >= 1 and <= LastCupRank, Score: > 0 } ? LoadSprite("Vano/CupaLoc" + entry.Rank) : null);
        rank.Text = cup.Enabled ? "" : $"{entry.Rank}";
    }

    private void ShowPortrait()
    {
        avatar.Show(InitialOf(entry.Name), entry.Avatar);
        ApplyFrame(ring, entry.Frame, PlainRing, avatar.Node, fit: 74f);
    }

    /// <summary>The badges that the player has stand in a row, and the name follows the last.</summary>
    private void ShowBadgesAndName()
    {
        SetMedal(medal, entry.Medal);
        // x moves right past each badge shown. With a medal and the verified mark they stand at
        // 158 and 200, the level badge at 242 and the name at 292; with neither, the level badge
        // is at 158 and the name at 208.
        var x = BadgesX + (medal.Enabled ? BadgePitch : 0f);
        VipBadge(verified, entry.Vip);
        // A VIP shows this mark even when the account is not verified.
        verified.Node.Active = entry.Verified || entry.Vip;
        verified.Node.Position = new(x, 0f);
        x += verified.Node.Active ? BadgePitch : 0f;
        SetLevelBadge(badge, badgeText, entry.Level);
        badge.Node.Position = new(x, 0f);
        name.MoveTo(x + 50f);
        name.Show(entry, entry.Vip ? GoldBright : TextMain);
    }

    private void Tap(Action<SocialEntry> onPlayer)
    {
        // The player's own row does nothing, nor does one without a name; a null Name fails the
        // pattern instead of throwing.
        if (entry is { Me: false, Name.Length: > 0 } && guard.Holds)
        {
            onPlayer(new SocialEntry(entry.Name, entry.Avatar, entry.Level, entry.Frame)
            {
                Verified = entry.Verified,
                Vip = entry.Vip,
                Medal = entry.Medal,
            });
        }
    }
}
