/*
 * Builds one row of the club's member list once and refills it for whichever member now stands at
 * that place. The constructor fixes the row's position and wires its two buttons; Fill stores the
 * member in info, which the buttons read when pressed. Both buttons go through one PressGuard, so
 * a refill during a press doesn't act on the wrong member. Fill lays the marks out from the left
 * and the numbers from the right, and the name gets what is left between.
 */
namespace Vano.View;

/// <summary>One member of the player's club: portrait, marks, name, when last seen and the week's experience.</summary>
internal sealed class ClubMemberView
{
    private const float MarksX = 86f;
    private const float MarkPitch = 42f;
    private const float StateWidth = 230f;

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly AvatarDisc avatar;
    private readonly RoundedShape ring;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic medal;
    private readonly VanoText name;
    private readonly VanoText state;
    private readonly VanoText xp;
    private readonly ButtonView kick;
    private readonly PressGuard<string?> guard;
    /// <summary>
    /// Null until the first Fill, and until then both buttons do nothing.
    /// </summary>
    private ClubMemberInfo? info;

    public ClubMemberView(RectNode content, int index, AvatarPictures avatars, Action<ClubMemberInfo> onView, Action<string> onKick)
    {
        Root = NewRect($"Membru {index + 1}", content);
        // Rows hang down from the content's top, 4 below it and one pitch apart; the index fixes
        // the place for good, so only the contents change.
        var top = -ClubRowView.Pitch * index - 4f;
        Span(Root, Anchor.TopLeft, Anchor.TopRight, new(48f, top - ClubRowView.Height), new(-66f, top));
        // The list is refreshed every few seconds: a member who took this row under the finger is not the one pressed.
        guard = new PressGuard<string?>(() => info?.Name);
        back = Clickable(Stretch(Shape(Root, "Fundal", White.WithAlpha(0.06f), ClubRowView.Height / 2f)));
        back.Node.Add(new Button(() =>
        {
            // The player's own row and a member without a name open nothing.
            if (info is { Me: false, Name.Length: > 0 } member && guard.Holds)
            {
                onView(member);
            }
        }));
        guard.Watch(back.Node);
        outline = Stretch(Shape(Root, "Contur", White.WithAlpha(0.14f), ClubRowView.Height / 2f, stroke: 2f));
        // The colour follows the row, not the member, and starts over when the colours run out.
        avatar = new AvatarDisc(Root, avatars, AvatarColors[index % AvatarColors.Length], radius: 24f, fontSize: 24);
        Place(avatar.Node, Anchor.Left, new(16f, 0f), new(48f, 48f));
        ring = Shape(Root, "Rama avatar", White.WithAlpha(0.4f), 27f, stroke: 3f);
        Place(ring.Node, Anchor.Left, new(13f, 0f), new(54f, 54f));
        (badge, badgeText) = MakeLevelBadge(Root, 15);
        verified = MakeVerifiedIcon(Root, Anchor.Left, new(MarksX, 0f), 38f);
        medal = MakeMedalIcon(Root, Anchor.Left, new(MarksX, 0f), 40f);
        name = FitOneLine(Label(Root, "Nume", FontBold, 26, TextAlign.MiddleLeft, TextMain), 18, 26);
        state = Label(Root, "Stare", FontRegular, 19, TextAlign.MiddleRight, TextDim);
        state.Wrap = false;
        xp = Label(Root, "XP", FontBold, 26, TextAlign.MiddleRight, Gold);
        xp.Wrap = false;
        // Watched by the same guard as the row behind it, since a refill could otherwise put
        // another member under this button.
        kick = Place(guard.Watch(StyleSecondary(MakeButton(Root, "Scoate", 20, () =>
        {
            if (info is { } member && guard.Holds)
            {
                onKick(member.Name);
            }
        }))), Anchor.Right, new(-12f, 0f), new(130f, 44f));
    }

    public RectNode Root { get; }

    public void Fill(ClubMemberInfo member, bool leader)
    {
        // Set first, so the buttons and the guard speak of the member being drawn.
        info = member;
        avatar.Show(InitialOf(member.Name), KnownAvatar(member.Avatar));
        // A negative frame counts as 0, and below a level under 1 shows as 1.
        ApplyFrame(ring, Math.Max(0, member.Frame), White.WithAlpha(0.4f), avatar.Node, 74f);
        SetLevelBadge(badge, badgeText, Math.Max(member.Level, 1));

        // x is the left edge of the next mark, so absent marks leave no hole. With medal and tick:
        // medal 86, tick 128, level badge 170, name 220. With neither: badge 86, name 136.
        var x = MarksX;
        medal.Node.Active = member.Medal > 0;
        if (member.Medal > 0)
        {
            SetMedal(medal, member.Medal);
            medal.Node.Position = new(x, 0f);
            // The same as MarksX plus MarkPitch; change them together.
            x = 128f;
        }

        verified.Node.Active = member.Vip || member.Registered;
        if (verified.Node.Active)
        {
            VipBadge(verified, member.Vip);
            verified.Node.Position = new(x, 0f);
            x += MarkPitch;
        }

        Place(badge.Node, Anchor.Left, new(x, 0f), new(40f, 40f));
        // The leader's own row has no kick button.
        var canKick = leader && !member.Me;
        name.Color = member.Vip ? GoldBright : TextMain;
        // This label reads tags for the small marks after the name, so the member's name goes
        // through OutsideText first.
        name.Text = OutsideText.Insert(member.Name)
            + (member.Leader ? "   <size=17><color=#F2C24F>ȘEF</color></size>" : "")
            + (member.Me ? "   <size=17><color=#F8F5ED9E>TU</color></size>" : "");
        kick.Rect.Active = canKick;
        xp.Text = Points(member.WeekXp) + "  <size=17><color=#F8F5ED9E>XP</color></size>";
        xp.Color = member.WeekXp > 0 ? Gold : TextDim;
        // The kick button takes 130 plus its margin of 12; 156 leaves 14 more between it and the
        // experience.
        Place(xp, Anchor.Right, new(canKick ? -156f : -28f, 0f), new(150f, 40f));
        state.Text = member.Me ? "" : member.Online ? "<color=#78DB8F>în joc acum</color>" : HudVano.SeenText(member.Seen);
        // Clears the experience, 150 wide, and a gap of 10: 156 + 150 + 10 = 316 with the kick
        // button, 28 + 150 + 10 = 188 without.
        var stateRight = canKick ? 316f : 188f;
        Place(state, Anchor.Right, new(-stateRight, 0f), new(StateWidth, 40f));
        // Needs the final x and stateRight, so it follows them. The name starts 50 after the level
        // badge's left edge: 40 for the badge and a gap of 10.
        ClubRowView.NameBefore(name, x + 50f, state, stateRight, StateWidth);
        back.Color = member.Me ? Gold.WithAlpha(0.12f) : White.WithAlpha(0.06f);
        outline.Color = member.Me ? Gold.WithAlpha(0.8f) : White.WithAlpha(0.14f);
    }
}
