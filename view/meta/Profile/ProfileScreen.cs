/*
 * Lays the panel out once, in the constructor, and fills it from a ProfileInfo at each Show:
 * identity first, then progress, then the achievements. Some of the header depends on its texts:
 * the name's marks and the two header buttons are placed after what stands before them, so a text
 * has to be set before its neighbours are placed. Clicks leave through the callbacks given to the
 * constructor, and the screen itself changes nothing in the profile.
 */
namespace Vano.View;

/// <summary>The player's own profile: who they are and how far they have come, over the list of all achievements.</summary>
internal sealed class ProfileScreen : PanelScreen
{
    /// <summary>
    /// Tied to the count line in the constructor, which starts at 168 and is 26 high: it ends at
    /// 194, just above the list.
    /// </summary>
    private const float AchievementViewTop = 196f;
    private const float AchievementViewBottom = 48f;
    private const float Side = 48f;
    /// <summary>
    /// Shared by the name, the level and the XP bar, which keeps their left edges in line.
    /// </summary>
    private const float TextLeft = 188f;
    private const float XpBarWidth = 360f;

    private readonly FramedAvatar avatar;
    private readonly NameMarks marks;
    private readonly VanoText name;
    private readonly ButtonView renameButton;
    private readonly ButtonView avatarButton;
    private readonly VanoText level;
    private readonly RectNode xpFill;
    private readonly VanoText xp;
    private readonly ChipsPill pill;
    private readonly VanoText rounds;
    private readonly VanoText count;

    public ProfileScreen(RectNode canvas, AvatarPictures avatars, HudActions actions, Action onStats, Action<string> onClaim)
        : base(canvas, "Profil", new(0f, 30f), new(1180f, 800f))
    {
        FadeSeconds = 0.2f;
        // Under the avatar, as a drawn frame hangs over it.
        Plain(PlaceFromTop(NewRect("Linie", Panel), 154f, 2f, Side), White.WithAlpha(0.1f));
        avatar = new FramedAvatar(Panel, avatars, Anchor.TopLeft, new(65f, -53f), new(62f, -50f));
        // The avatar's disc is a second way to the action of avatarButton.
        Clickable(avatar.Disc.Back).Node.Add(new Button(actions.OnOpenAvatars));
        marks = new NameMarks(
            Panel, Anchor.TopLeft, medal: (-34f, 42f), verified: (-35f, 40f), badge: (-33f, 44f), badgeFontSize: 18);
        name = Literal(FitOneLine(Text("Nume", FontBold, 38, TextMain, new(TextLeft, -30f), new(380f, 50f)), 26, 38));
        renameButton = HeaderButton("Schimbă numele", 196f, actions.OnOpenRename);
        avatarButton = HeaderButton("Avatar", 112f, actions.OnOpenAvatars);
        level = Text("Nivel", FontBold, 23, Gold, new(TextLeft, -80f), new(480f, 32f));
        xpFill = MakeBar(Place(NewRect("Bara", Panel), Anchor.TopLeft, new(TextLeft, -120f), new(XpBarWidth, 12f)));
        xp = Text("Experienta", FontRegular, 19, TextDim, new(560f, -111f), new(240f, 30f));
        var pillBack = Shape(Panel, "Puncte", White.WithAlpha(0.07f), 26f);
        pill = MakeChipsPill(Place(pillBack, Anchor.TopRight, new(-124f, -46f), new(300f, 48f)), 28f, 22);

        count = PlaceFromTop(Label(Panel, "Titlu realizari", FontBold, 19, TextAlign.MiddleLeft, TextDim), 168f, 26f, Side);
        rounds = Label(Panel, "Statistici", FontRegular, 20, TextAlign.MiddleRight, TextDim);
        FitOneLine(Place(rounds, Anchor.TopRight, new(-214f, -166f), new(440f, 30f)), 15, 20);
        List = new AchievementList(Panel, AchievementViewTop, AchievementViewBottom, onClaim);
        // The button covers 48 to 200 from the right edge, and the rounds line ends at 214, so
        // widening the button means moving that line.
        Place(MakeButton(Panel, "Statistici", 19, onStats), Anchor.TopRight, new(-Side, -162f), new(152f, 38f));
        CloseX(Panel, Hide);
    }

    public AchievementList List { get; }

    /// <summary>Opens the window at the top of its list, or refreshes the open one where it stands.</summary>
    public void Show(ProfileInfo info)
    {
        ShowIdentity(info);
        ShowProgress(info);
        // A missing list counts as an empty one and reads 0 / 0.
        RefreshAchievements(info.Achievements ?? []);
        if (!IsOpen)
        {
            // Comes after the list is filled, as filling sets the content height that a scroll
            // fraction is measured against.
            List.ScrollTo(0f);
            Open();
        }
    }

    private void ShowIdentity(ProfileInfo info)
    {
        name.Text = info.Name;
        name.Color = info.Vip ? GoldBright : TextMain;
        // Takes the name label itself, so the new text has to be in it by now.
        marks.ShowAfter(name, info.Medal, info.Verified, info.Vip, info.Level);
        avatar.Show(info.Name, info.Avatar, info.Frame);
        // The button has the chosen style while the name is a generated one, and loses it at the
        // first Show after the player picks a name.
        StyleChoice(renameButton, chosen: info.NameIsGenerated);
    }

    private void ShowProgress(ProfileInfo info)
    {
        level.Text = LevelTitle(info.Level);
        SetXpBar(xpFill, XpBarWidth, info.Fraction);
        xp.Text = info.XpText;
        // The text's width is capped at its box, 240, so a long text cannot push the buttons out
        // of the panel. A text 150 wide gives 560 + 150 + 26 = 736; the cap gives 826, where the
        // avatar button ends at 826 + 208 + 112 = 1146 of 1180.
        var afterXp = xp.Node.Position.X + MathF.Min(xp.PreferredWidth, xp.Node.Width) + 26f;
        renameButton.Rect.Position = new(afterXp, -106f);
        // 208 is the rename button's width, 196, and a gap of 12.
        avatarButton.Rect.Position = new(afterXp + 208f, -106f);
        pill.SetChips(info.Points);
        rounds.Text = info.Stats;
    }

    private void RefreshAchievements(AchievementInfo[] achievements)
    {
        List.Show(achievements);
        var waiting = achievements.Count(achievement => achievement.Ready) switch
        {
            0 => "",
            1 => "     ·     UN PREMIU DE LUAT",
            var ready => $"     ·     {ready} PREMII DE LUAT",
        };
        // With 12 of 40 done and 2 ready to claim, the line reads "REALIZĂRI 12 / 40 · 2 PREMII DE
        // LUAT", with wider spaces.
        count.Text = $"REALIZĂRI     {achievements.Count(achievement => achievement.Done)} / {achievements.Length}{waiting}";
    }

    /// <summary>
    /// Left at position zero, because ShowProgress places the button once the XP text is known.
    /// </summary>
    private ButtonView HeaderButton(string label, float width, Action? onClick) =>
        Place(MakeButton(Panel, label, 19, onClick), Anchor.TopLeft, Vector2.Zero, new(width, 40f));

    /// <summary>
    /// Positions count from the panel's top left corner and y falls going down: the name is at -30,
    /// the level below it at -80.
    /// </summary>
    private VanoText Text(string node, Font font, int size, Color color, Vector2 position, Vector2 box) =>
        Place(Label(Panel, node, font, size, TextAlign.MiddleLeft, color), Anchor.TopLeft, position, box);
}
