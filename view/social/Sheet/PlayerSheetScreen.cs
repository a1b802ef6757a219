/*
 * Builds the panel once in the constructor, then repaints it from one record each time Show is
 * called. Show stores the record first, since its steps read it from the field, and each step sets
 * the texts, colours, visibility and positions of its own part. Presses go through Raise to the
 * callback given at construction; the screen does not alter the record itself but waits for the
 * next Show. The two wide buttons have no fixed meaning: firstDo and secondDo hold what they stand
 * for at the moment.
 */
namespace Vano.View;

/// <summary>
/// Another player's sheet, or the player's own: who they are, six figures, trophies and achievements, and what the two may do
/// together now. It decides from the record alone which buttons show, and reports each as a verb.
/// </summary>
internal sealed class PlayerSheetScreen : PanelScreen
{
    private const float Side = 48f;
    private const float NameX = 188f;
    private const float NameWidth = 420f;
    /// <summary>
    /// The room one mark takes after the name, before the next one starts.
    /// </summary>
    private const float MarkPitch = 46f;
    private const string Dot = "   ·   ";

    /// <summary>
    /// The order is shared with the values in ShowStats. BuildStat also relies on it to colour the
    /// chips, at index 2, gold, and ShowStats to rename the last caption.
    /// </summary>
    private static readonly string[] StatNames = ["RUNDE JUCATE", "RUNDE ÎNCHISE", "JETOANE", "RECORD PE RUNDĂ", "PRIETENI", "RUNDE ÎMPREUNĂ"];
    /// <summary>
    /// Medal codes in the order of PlayerSheet.Trophies: the count at index 3, the first of the
    /// months, goes beside the icon of code 11.
    /// </summary>
    private static readonly int[] TrophyMedals = [1, 2, 3, 11, 12, 13];

    private readonly Action<SocialVerb> onAction;
    private readonly FramedAvatar avatar;
    private readonly VanoText name;
    private readonly ImageGraphic medal;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic badge;
    private readonly VanoText badgeText;
    private readonly VanoText level;
    private readonly RoundedShape dot;
    private readonly VanoText status;
    private readonly RoundedShape relBack;
    private readonly RoundedShape relOutline;
    private readonly VanoText rel;
    private readonly ButtonView gift;
    private readonly ButtonView block;
    private readonly (VanoText Value, VanoText Caption)[] stats;
    private readonly VanoText count;
    private readonly RectNode trophyRow;
    private readonly (ImageGraphic Icon, VanoText Count)[] trophies;
    private readonly AchievementList list;
    private readonly VanoText wait;
    private readonly VanoText note;
    private readonly ButtonView report;
    private readonly ButtonView chat;
    private readonly ButtonView first;
    private readonly ButtonView second;
    /// <summary>
    /// Read when a button is pressed, not when it is built, so the press always matches the latest
    /// record.
    /// </summary>
    private SheetButton? firstDo;
    private SheetButton? secondDo;
    private PlayerSheet sheet = new("");

    public PlayerSheetScreen(RectNode canvas, AvatarPictures avatars, Action<SocialVerb> onAction)
        : base(canvas, "Fisa jucatorului", new(0f, 20f), new(1180f, 790f))
    {
        this.onAction = onAction;
        Plain(PlaceFromTop(NewRect("Linie", Panel), 154f, 2f, Side), White.WithAlpha(0.1f));
        avatar = new FramedAvatar(Panel, avatars, Anchor.TopLeft, new(65f, -53f), new(62f, -50f));
        name = Literal(FitOneLine(Text("Nume", FontBold, 38, TextMain, new(NameX, -30f), new(NameWidth, 50f)), 26, 38));
        // The marks after the name start at zero, because their places depend on the width of the
        // name; ShowIdentity sets them.
        medal = MakeMedalIcon(Panel, Anchor.TopLeft, Vector2.Zero, 42f);
        verified = MakeVerifiedIcon(Panel, Anchor.TopLeft, Vector2.Zero, 40f);
        (badge, badgeText) = MakeLevelBadge(Panel, 18);
        Place(badge, Anchor.TopLeft, Vector2.Zero, new(44f));
        level = FitOneLine(Text("Nivel", FontBold, 23, Gold, new(NameX, -80f), new(560f, 32f)), 17, 23);
        dot = Place(Shape(Panel, "In joc", White.WithAlpha(0.22f), 8f), Anchor.TopLeft, new(NameX, -123f), new(16f));
        status = FitOneLine(Text("Unde e", FontBold, 19, TextDim, new(214f, -116f), new(560f, 30f)), 14, 19);

        // This width is only a start: ShowRelation fits the tag to its text, and the back and
        // outline stretch with it.
        var tag = Place(NewRect("Ce e pentru mine", Panel), Anchor.TopRight, new(-124f, -46f), new(260f, 46f));
        relBack = Stretch(Shape(tag, "Fundal", White.WithAlpha(0.08f), 23f));
        relOutline = Stretch(Shape(tag, "Contur", White, 23f, stroke: 2f));
        rel = Stretch(Label(tag, "Text", FontBold, 20, TextAlign.Center, Gold));
        rel.Wrap = false;
        // One button serves both ways, choosing between block and unblock from the relation held
        // at the press.
        block = Place(MakeButton(Panel, "Blochează", 19, () => Raise(sheet.Rel == Relation.Blocked ? SocialVerb.Unblock : SocialVerb.Block)),
            Anchor.TopRight, new(-52f, -100f), new(176f, 42f));
        // Block covers 52 to 228 from the right edge, so 238 leaves a gap of 10 beside it.
        // ShowSideButtons moves this button into the corner when block is hidden.
        gift = StylePrimary(Place(MakeButton(Panel, "Dăruiește", 19, () => Raise(SocialVerb.Gift)), Anchor.TopRight, new(-238f, -100f), new(196f, 42f)));
        Place(Icon(gift.Content, CoinSprite, 26f, White), Anchor.Left, new(14f, 0f), new(26f));

        stats = [.. Enumerable.Range(0, StatNames.Length).Select(BuildStat)];
        count = PlaceFromTop(Label(Panel, "Titlu realizari", FontBold, 19, TextAlign.MiddleLeft, TextDim), 272f, 26f, Side);
        trophyRow = Place(NewRect("Trofee", Panel), Anchor.TopRight, new(-66f, -266f), new(468f, 34f));
        Place(Label(trophyRow, "Titlu", FontBold, 19, TextAlign.MiddleLeft, TextDim, "TROFEE"), Anchor.Left, Vector2.Zero, new(118f, 34f));
        trophies = [.. TrophyMedals.Select(BuildTrophy)];
        // No claim handler is passed, as the sheet only shows achievements.
        list = new AchievementList(Panel, 304f, 158f, onClaim: null);
        wait = Label(Panel, "Asteptare", FontRegular, 25, TextAlign.Center, TextDim);
        Place(wait, Anchor.Center, new(0f, -80f), new(900f, 90f));
        note = FitOneLine(Label(Panel, "Nota", FontRegular, 21, TextAlign.Center, TextDim), 16, 21);
        Span(note, Anchor.BottomLeft, Anchor.BottomRight, new(60f, 110f), new(-60f, 144f));
        CloseX(Panel, Hide);
        report = Paint(StyleSecondary(MakeButton(Panel, "Raportează", 19, () => Raise(SocialVerb.Report))), SkinOff);
        Place(report, Anchor.BottomLeft, new(56f, 40f), new(170f, 44f));
        chat = StyleSecondary(Place(MakeButton(Panel, "Mesaj", 21, () => Raise(SocialVerb.Chat)), Anchor.BottomRight, new(-56f, 40f), new(170f, 46f)));
        // Both wide buttons are made at the same spot without a label; ShowWideButtons parts them
        // when both are needed.
        second = Place(MakeButton(Panel, "", 25, () => Raise(secondDo?.Verb)), Anchor.Bottom, new(0f, 30f), new(300f, 64f));
        first = Place(MakeButton(Panel, "", 26, () => Raise(firstDo?.Verb)), Anchor.Bottom, new(0f, 30f), new(340f, 64f));
    }

    /// <summary>Raised when the sheet closes, so that its gift and report windows close with it.</summary>
    public event Action? Closed;

    public PlayerSheet Sheet => sheet;

    public void Show(PlayerSheet shown)
    {
        // Read before Open changes it. Only a fresh opening returns the list to its top, so a
        // record that arrives while the sheet is open leaves the reader's scroll where it was.
        var opening = !IsOpen;
        sheet = shown;
        ShowIdentity();
        ShowRelation();
        ShowSideButtons();
        ShowStats();
        ShowAchievements();
        ShowTrophies();
        // The waiting text and the note take turns: an incomplete sheet shows the first and
        // empties the second. Loading wins over a hint, and a sheet that is neither loading nor
        // hinted says that it cannot be shown.
        wait.Node.Active = !sheet.Complete;
        wait.Text = sheet.Loading ? "Se încarcă…" : sheet.Hint ?? "Fișa jucătorului nu poate fi arătată acum.";
        (note.Text, note.Color) = !sheet.Complete ? ("", TextDim)
            : sheet.Hint is { } hint ? (hint, sheet.HintWarning ? Warning : TextDim)
            : (SheetWording.Note(sheet), TextDim);
        ShowWideButtons();
        Open();
        if (opening)
        {
            list.ScrollTo(0f);
        }
    }

    /// <summary>
    /// The event comes after the base has hidden the panel; the close button takes this path as
    /// well.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        Closed?.Invoke();
    }

    /// <param name="t">0 for the top of the achievements, 1 for their end.</param>
    public void ScrollTo(float t) => list.ScrollTo(Maths.Clamp01(t));

    private void Raise(SocialVerb? verb)
    {
        // A wide button that stands for nothing passes null, which is dropped here.
        if (verb is { } pressed)
        {
            onAction(pressed);
        }
    }

    private void ShowIdentity()
    {
        name.Text = sheet.Name;
        name.Color = sheet.Vip ? GoldBright : TextMain;
        avatar.Show(sheet.Name, sheet.Avatar, sheet.Frame);
        // The marks line up after the name, whose width is capped at its box because longer text
        // is shrunk to fit. With a name 200 wide x is 388: the medal stands at 396, the verified
        // mark at 442 and the level at 488. Without the first two, the level moves up to 396.
        var x = MathF.Min(name.PreferredWidth, NameWidth) + NameX;
        SetMedal(medal, sheet.Medal);
        medal.Node.Position = new(x + 8f, -34f);
        // Must follow SetMedal, since the medal's Enabled state decides whether it takes up room.
        x += medal.Enabled ? MarkPitch : 0f;
        // A VIP shows this mark even without a saved account. It is set before the pitch is added
        // below, which reads it.
        verified.Node.Active = sheet.Verified || sheet.Vip;
        VipBadge(verified, sheet.Vip);
        verified.Node.Position = new(x + 8f, -35f);
        x += verified.Node.Active ? MarkPitch : 0f;
        SetLevelBadge(badge, badgeText, Math.Max(sheet.Level, 1));
        badge.Node.Position = new(x + 8f, -33f);

        // The time of joining is added only when known, and the league from the first rated round.
        level.Text = LevelTitle(Math.Max(sheet.Level, 1))
            + (sheet.Since is { } since ? $"   <color=#F8F5ED9E><size=20>·   joacă {since}</size></color>" : "")
            + (sheet.RatedGames >= 1
                ? $"   <color=#F8F5ED9E><size=20>·</size></color>   <size=20>{Rating.LeagueName(sheet.Rating)} ({Points(sheet.Rating)})</size>"
                : "");
        dot.Color = sheet.Online ? Online : White.WithAlpha(0.22f);
        status.Text = (sheet.Online ? "<color=#78DB8F>ÎN JOC ACUM</color>" : HudVano.SeenText(sheet.Seen))
            + (sheet.Where is { } where ? Dot + where : "");
    }

    private void ShowRelation()
    {
        // The order of the arms matters. A sheet opened from the friends list carries a relation
        // while it still loads, so incompleteness is tested first and keeps the tag hidden; the
        // own sheet comes before any relation.
        var (text, color) = sheet switch
        {
            { Complete: false } => ("", Gold),
            { IsMe: true } => ("TU", Gold),
            { Rel: Relation.Friend } => ("PRIETENUL TĂU", Online),
            { Rel: Relation.Sent } => ("CERERE TRIMISĂ", Gold),
            { Rel: Relation.Received } => ("VREA SĂ FIȚI PRIETENI", Gold),
            { Rel: Relation.Blocked } => ("BLOCAT", Danger),
            _ => ("", Gold),
        };
        rel.Node.Parent!.Active = text.Length > 0;
        (rel.Text, rel.Color) = (text, color);
        relBack.Color = color.WithAlpha(0.12f);
        relOutline.Color = color.WithAlpha(0.7f);
        // Measured after the text is set. A text 150.3 wide gives 151 + 48 = 199, which leaves 24
        // on each side.
        rel.Node.Parent.Size = new(MathF.Ceiling(rel.PreferredWidth) + 48f, 46f);
    }

    private void ShowSideButtons()
    {
        var other = sheet.Other;
        gift.Rect.Active = other && sheet is { Rel: Relation.Friend, CanGift: true };
        block.Rect.Active = other && sheet.CanBlock;
        var blocked = sheet.Rel == Relation.Blocked;
        block.Label.Text = blocked ? "Deblochează" : "Blochează";
        // Styled anew each time, because the same button changes between the two looks as the
        // relation changes.
        _ = blocked ? StyleSecondary(block) : Paint(StyleSecondary(block), SkinOff);
        // Depends on the block button's state, so it has to come after that is set.
        gift.Rect.Position = new(block.Rect.Active ? -238f : -52f, -100f);
        chat.Rect.Active = other && sheet.Rel == Relation.Friend;
        report.Rect.Active = other;
    }

    private void ShowStats()
    {
        // Six values in the order of StatNames, or dashes until the sheet is complete. The share
        // of closed rounds is left out at 0 rounds played, where there is nothing to divide by; 97
        // of 318 is 30.503, shown as 31%. Math.Round takes halves to the even number, so 1 of 8,
        // 12.5, shows as 12%.
        string[] values = sheet.Complete
        ?
        [
            Points(sheet.RoundsPlayed),
            Points(sheet.RoundsClosed) + (sheet.RoundsPlayed > 0
                ? $"  <size=17><color=#F8F5ED9E>{Math.Round(sheet.RoundsClosed * 100.0 / sheet.RoundsPlayed)}%</color></size>"
                : ""),
            Points(sheet.Chips),
            Points(sheet.BestRound) + "  <size=17><color=#F8F5ED9E>p</color></size>",
            Points(sheet.Friends),
            Points(sheet.Together),
        ]
        : [.. StatNames.Select(_ => "–")];
        foreach (var (i, (value, _)) in stats.Index())
        {
            value.Text = values[i];
        }

        // Set both ways each time, because the same box serves the own sheet and other players' in
        // turn.
        stats[^1].Caption.Text = sheet.IsMe ? "RUNDE CU PRIETENII" : StatNames[^1];
    }

    private void ShowAchievements()
    {
        // An incomplete sheet empties the list, so the previous player's achievements do not
        // linger.
        var shown = sheet.Complete ? sheet.Achievements : [];
        list.Show(shown);
        count.Text = sheet.Complete ? $"REALIZĂRI     {shown.Count(a => a.Done)} / {shown.Length}" : "REALIZĂRI";
    }

    private void ShowTrophies()
    {
        trophyRow.Active = sheet.Complete && sheet.Trophies.Any(won => won > 0);
        foreach (var (i, (icon, label)) in trophies.Index())
        {
            // A list shorter than the six icons reads as 0 for the rest. Counts of 1, 0, 2, 0, 0,
            // 1 light the first, third and sixth icons and dim the others.
            var won = sheet.Trophies.ElementAtOrDefault(i);
            icon.Alpha = won >= 1 ? 1f : 0.3f;
            label.Text = Digits(won);
            label.Color = TextMain.WithAlpha(won == 0 ? 0.35f : 1f);
        }
    }

    private void ShowWideButtons()
    {
        (firstDo, secondDo) = SheetWording.Buttons(sheet);
        ShowWide(first, firstDo);
        ShowWide(second, secondDo);
        var both = firstDo is not null && secondDo is not null;
        // Side by side, the second spans -331 to -31 and the first -9 to 331, so the pair is
        // centred with a gap of 22. A button on its own goes to the middle.
        first.Rect.Position = new(both ? 161f : 0f, 30f);
        second.Rect.Position = new(both ? -181f : 0f, 30f);
    }

    private static void ShowWide(ButtonView button, SheetButton? shown)
    {
        button.Rect.Active = shown is not null;
        if (shown is not { } wide)
        {
            return;
        }

        button.Label.Text = wide.Label;
        // Applied at every showing, as the same button may be primary for one record and not for
        // the next. Any style but the first two gets the danger skin over the secondary look.
        _ = wide.Style switch
        {
            SheetButtonStyle.Primary => StylePrimary(button),
            SheetButtonStyle.Secondary => StyleSecondary(button),
            _ => Paint(StyleSecondary(button), SkinDanger),
        };
    }

    private (VanoText Value, VanoText Caption) BuildStat(int i)
    {
        // Six boxes and five gaps of 12 fill the 1180 panel less 48 on each side: (1084 - 60) / 6
        // is about 170.7. The last box starts near 961.3 and ends at 1132.
        var width = (1084f - 12f * 5f) / 6f;
        var box = Shape(Panel, "Cifra " + (i + 1), White.WithAlpha(0.06f), 16f).Node;
        Place(box, Anchor.TopLeft, new(48f + i * (width + 12f), -172f), new(width, 84f));
        Stretch(Shape(box, "Contur", White.WithAlpha(0.14f), 16f, stroke: 1.5f));
        var value = FitOneLine(Label(box, "Valoare", FontBold, 30, TextAlign.Center, i == 2 ? Gold : TextMain), 20, 30);
        Place(value, Anchor.Top, new(0f, -4f), new(width - 12f, 36f));
        // A caption may take two lines, which the floor of type sizes leaves no room to shrink from.
        var caption = Label(box, "Eticheta", FontBold, 14, TextAlign.Center, TextDim, StatNames[i]);
        caption.LineSpacing = 0.85f;
        Place(caption, Anchor.Bottom, new(0f, 3f), new(width - 8f, 42f));
        return (value, caption);
    }

    private (ImageGraphic Icon, VanoText Count) BuildTrophy(int medalCode, int i)
    {
        // Each pair takes 58: an icon of 32, then its count 34 further on. The sixth count runs
        // from 442 to 468, the row's full width.
        var icon = MakeMedalIcon(trophyRow, Anchor.Left, new(118f + 58f * i, 0f), 32f);
        SetMedal(icon, medalCode);
        var won = Label(trophyRow, "Cate", FontBold, 19, TextAlign.MiddleLeft, TextMain);
        return (icon, Place(won, Anchor.Left, new(152f + 58f * i, 0f), new(26f, 30f)));
    }

    private VanoText Text(string node, Font font, int size, Color color, Vector2 position, Vector2 box) =>
        Place(Label(Panel, node, font, size, TextAlign.MiddleLeft, color), Anchor.TopLeft, position, box);
}
