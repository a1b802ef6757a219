/*
 * Draws one player row and reports its taps through SocialRowActions. The constructor builds all
 * the parts once; Fill then gives them a new player, kind and look whenever the page changes.
 * Click handlers read the stored entry and actions at the time of the click, and press guards drop
 * a click if the row's content changed since the press. The layout runs from both sides: marks
 * push the name to the right, buttons push the tag to the left, and the name shrinks to fit what
 * is left between them.
 */
namespace Vano.View;

/// <summary>One player row of the friends window, built once and filled with whoever has its place on the page.</summary>
internal sealed class SocialRowView
{
    /// <summary>
    /// Also the height of the search bar, which stands in a row's place.
    /// </summary>
    public const float Height = 78f;
    /// <summary>
    /// Where the first shown mark goes; medal, verified icon and level badge follow in that order,
    /// and each of the first two moves what comes after it by MarkPitch.
    /// </summary>
    private const float MarksX = 88f;
    private const float MarkPitch = 44f;
    private const float DotX = 142f;
    private const float NameX = 170f;
    private const float NameWidth = 300f;
    private const float TagGap = 14f;
    private const float FirstX = -12f;
    /// <summary>
    /// The first button's offset, its width and a gap: -12 - 214 - 12 = -238. ChatAfterFirst is the
    /// same sum, so a change of the first button's width must reach both, and the 226 in Fill.
    /// </summary>
    private const float SecondX = -238f;
    private const float ChatAfterFirst = -238f;
    /// <summary>
    /// The second button's width of 164 and a gap of 12.
    /// </summary>
    private const float SecondShift = 176f;

    /// <summary>Wide enough for "Nachricht  (9+)" on one line.</summary>
    private const float ChatWidth = 176f;
    private const int MostUnreadShown = 9;

    private static readonly Color PlainRing = White.WithAlpha(0.4f);
    private static readonly Color PlainOutline = White.WithAlpha(0.16f);

    private readonly RoundedShape outline;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;
    private readonly RoundedShape dot;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic medal;
    private readonly VanoText name;
    private readonly VanoText news;
    private readonly VanoText tag;
    private readonly ButtonView first;
    private readonly ButtonView second;
    private readonly ButtonView chat;
    private readonly SocialRowActions actions;
    /// <summary>
    /// The key holds the action as well as the player and the table code, because a refill can keep
    /// the player and still change what the button does.
    /// </summary>
    private readonly PressGuard<(string Name, string Code, RowAction? Action)> firstGuard;
    private readonly PressGuard<(string Name, string Code, RowAction? Action)> secondGuard;
    private readonly PressGuard<string> playerGuard;
    /// <summary>
    /// Whoever the row shows now; it is replaced by Fill, so handlers must not keep a copy from an
    /// earlier fill.
    /// </summary>
    private SocialEntry entry;
    private RowAction? firstAction;
    private RowAction? secondAction;

    public SocialRowView(RectNode panel, int index, float top, AvatarPictures avatars, SocialRowActions actions)
    {
        this.actions = actions;
        Root = Place(NewRect($"Rand {index + 1}", panel), Anchor.Top, new(0f, -top), new(1040f, Height));
        Stretch(Shape(Root, "Fundal", White.WithAlpha(0.07f), Height / 2f));
        outline = Stretch(Shape(Root, "Contur", PlainOutline, Height / 2f, stroke: 2f));
        // The sheet and the chat open only for the one the row showed at the press, as the actions do.
        playerGuard = new(() => entry.Name);
        // A clear shape over the left 480 units takes the taps that open the sheet, which leaves
        // the right side to the buttons.
        var view = Clickable(Place(Shape(Root, "Fisa", Color.Clear, 0f), Anchor.Left, Vector2.Zero, new(480f, Height)));
        view.Node.Add(new Button(() => Open(actions.OnView)));
        playerGuard.Watch(view.Node);

        avatar = new AvatarDisc(Root, avatars, AvatarColors[index % 4], radius: 30f, fontSize: 28);
        AtLeft(avatar.Node, 12f, new(58f));
        ring = Shape(Root, "Rama avatar", PlainRing, 32f, stroke: 3f);
        AtLeft(ring.Node, 9f, new(64f));
        (badge, badgeText) = MakeLevelBadge(Root, 16);
        AtLeft(badge.Node, MarksX, new(42f));
        verified = MakeVerifiedIcon(Root, Anchor.Left, new(MarksX, 0f), 40f);
        medal = MakeMedalIcon(Root, Anchor.Left, new(MarksX, 0f), 40f);
        dot = Shape(Root, "In joc", White.WithAlpha(0.22f), 8f);
        AtLeft(dot.Node, DotX, new(16f));
        name = Literal(FitOneLine(Label(Root, "Nume", FontBold, 28, TextAlign.MiddleLeft, TextMain), 20, 28));
        AtLeft(name.Node, NameX, new(NameWidth, 42f));
        news = FitOneLine(Label(Root, "Veste", FontRegular, 18, TextAlign.MiddleLeft, TextDim), 14, 18);
        Place(news, Anchor.Left, new(NameX, -19f), new(430f, 26f));
        tag = Label(Root, "Eticheta", FontBold, 18, TextAlign.MiddleRight, TextDim);
        tag.Wrap = false;
        Place(tag, Anchor.Right, new(-24f, 0f), new(290f, 34f));

        firstGuard = new(() => (entry.Name, entry.Code, firstAction));
        secondGuard = new(() => (entry.Name, entry.Code, secondAction));
        // The lambda reads firstAction and the guard when clicked, not when built, since both
        // change with the row's content.
        first = firstGuard.Watch(RowButton(FirstX, 214f, () => Press(firstAction, firstGuard.Holds)));
        second = secondGuard.Watch(RowButton(SecondX, 164f, () => Press(secondAction, secondGuard.Holds)));
        chat = playerGuard.Watch(RowButton(FirstX, ChatWidth, () => Open(shown => actions.OnChat(shown.Name))));
        chat.Rect.Name = "Mesaj";
    }

    public RectNode Root { get; }

    /// <summary>
    /// The entry must be stored first, because the portrait, marks and chat helpers read the field.
    /// The marks come before the name, which needs their shift, and the tag's text and place come
    /// before the name's width, which is measured against them.
    /// </summary>
    public void Fill(SocialEntry player, SocialRowKind kind, SocialRowLook look)
    {
        entry = player;
        ShowPortrait();
        var shift = ShowMarks();
        name.Text = player.Name;
        name.Color = player.Vip ? GoldBright : TextMain;
        dot.Color = player.Online ? Online : White.WithAlpha(0.22f);
        // An invitation's gold outline wins over the green one of a player at a table.
        outline.Color = kind == SocialRowKind.Invite ? Gold.WithAlpha(0.75f)
            : player.AtTable ? Online.WithAlpha(0.55f) : PlainOutline;

        var friend = kind == SocialRowKind.Friend;
        var hasNews = friend && player.News.Length > 0;
        news.Node.Active = hasNews;
        // This label carries colour markup, so the outside text goes through OutsideText.Insert,
        // unlike the name, which is set as it is on a Literal label.
        news.Text = hasNews ? "ultima realizare:  " + InGold(OutsideText.Insert(player.News)) : "";
        // The name moves up by 11 to make room for the news line below it, and is centred when
        // there is none.
        name.Node.Position = new(NameX + shift, hasNews ? 11f : 0f);
        news.Node.Position = new(NameX + shift, -19f);

        tag.Text = look.Tag ?? (player.Online ? "<color=#78DB8F>ÎN JOC ACUM</color>" : HudVano.SeenText(player.Seen));
        (firstAction, secondAction) = (look.First, look.Second);
        ShowButton(first, look.First);
        ShowButton(second, look.Second);
        ShowChat(friend, look);
        // Each shown button takes its width and a gap of 12: chat 188, first 226, second 176. A
        // friend with a first button and no second gives -24 - 188 - 226 = -438.
        var tagRight = -24f - (friend ? ChatWidth + 12f : 0f) - (look.First is null ? 0f : 226f) - (look.Second is null ? 0f : 176f);
        tag.Node.Position = new(tagRight, 0f);
        KeepNameOffTag(shift, tagRight);
    }

    /// <summary>A long name gets smaller rather than run under the tag.</summary>
    private void KeepNameOffTag(float shift, float tagRight)
    {
        // The tag's left edge, measured from the row's left. With tagRight -438 and a tag 150 wide
        // it is 1040 - 438 - 150 = 452; with one mark the name then gets 452 - 14 - 170 - 44 =
        // 224. The clamp keeps it between 80 and NameWidth.
        var tagLeft = Root.Size.X + tagRight - MathF.Min(tag.PreferredWidth, tag.Node.Size.X);
        name.Node.Size = name.Node.Size with { X = Math.Clamp(tagLeft - TagGap - NameX - shift, 80f, NameWidth) };
    }

    private static RectNode AtLeft(RectNode node, float x, Vector2 size) => Place(node, Anchor.Left, new(x, 0f), size);

    /// <summary>
    /// A null action hides the button and leaves its old label, which the next shown action
    /// overwrites.
    /// </summary>
    private static void ShowButton(ButtonView button, RowAction? action)
    {
        button.Rect.Active = action is not null;
        if (action is { } shown)
        {
            button.Label.Text = shown.Label;
            _ = shown.Primary ? StylePrimary(button) : StyleSecondary(button);
        }
    }

    private ButtonView RowButton(float x, float width, Action onClick)
    {
        var button = Place(MakeButton(Root, "", 22, onClick), Anchor.Right, new(x, 2f), new(width, 54f));
        // Hidden until Fill decides, so a new row offers no button without an action.
        button.Rect.Active = false;
        return button;
    }

    /// <summary>
    /// Serves both the sheet and the chat; the click is dropped when the row has passed to another
    /// player since the press.
    /// </summary>
    private void Open(Action<SocialEntry> open)
    {
        if (playerGuard.Holds)
        {
            open(entry);
        }
    }

    private void Press(RowAction? action, bool stillShown)
    {
        // The list is refilled by every answer and by a sync's news: one who took this row under the finger is not the one
        // pressed, nor is an action that took the button's place.
        if (action is not { } chosen || !stillShown)
        {
            return;
        }

        // Joining is reported by the table code of the invitation; the other verbs are reported by
        // the player's name.
        if (chosen.Verb == SocialVerb.Join)
        {
            actions.OnJoin(entry.Code);
        }
        else
        {
            actions.OnAction(chosen.Verb, entry.Name);
        }
    }

    private void ShowPortrait()
    {
        avatar.Show(InitialOf(entry.Name), entry.Avatar);
        ApplyFrame(ring, entry.Frame, PlainRing, avatar.Node, fit: 84f);
        // Levels below 1 are shown as 1.
        SetLevelBadge(badge, badgeText, Math.Max(1, entry.Level));
    }

    /// <returns>How far the marks push the level badge, the dot and the name to the right.</returns>
    private float ShowMarks()
    {
        // SetMedal must run before the next line, which reads from the icon whether a medal is
        // shown.
        SetMedal(medal, entry.Medal);
        var shift = medal.Enabled ? MarkPitch : 0f;
        // A VIP gets the icon even when not verified; VipBadge then sets its look.
        verified.Node.Active = entry.Verified || entry.Vip;
        VipBadge(verified, entry.Vip);
        verified.Node.Position = new(MarksX + shift, 0f);
        shift += verified.Node.Active ? MarkPitch : 0f;
        badge.Node.Position = new(MarksX + shift, 0f);
        dot.Node.Position = new(DotX + shift, 0f);
        // With a medal and a verified icon the shift is 88: the icon stands at 132, the badge at
        // 176, the dot at 230, and Fill puts the name at 258.
        return shift;
    }

    private void ShowChat(bool friend, SocialRowLook look)
    {
        chat.Rect.Active = friend;
        if (!friend)
        {
            return;
        }

        var unread = entry.Unread;
        // Counts above nine are cut to keep the label within ChatWidth: 12 unread reads "9+".
        chat.Label.Text = unread > 0 ? $"Mesaj  ({(unread > MostUnreadShown ? "9+" : Digits(unread))})" : "Mesaj";
        _ = unread > 0 ? StylePrimary(chat) : StyleSecondary(chat);
        // The chat button takes the first free place from the right: -12 with no action, -238
        // beside a first one, -414 beside two.
        var x = (look.First is null ? FirstX : ChatAfterFirst) - (look.Second is null ? 0f : SecondShift);
        chat.Rect.Position = new(x, 2f);
    }
}
