/*
 * Shows the end of a lesson with a heading, a text, an optional reward and two or three buttons.
 * The caller sets the buttons with SetButtons and the words with Show; the constructor wires each
 * button to Press with its own number. Press closes the screen and then runs the action stored for
 * that number, so the actions can change between lessons while the buttons stay.
 */
namespace Vano.View;

/// <summary>The coach's congratulations at the end of a lesson, with the reward and the ways on.</summary>
internal sealed class CoachEndScreen : PanelScreen
{
    /// <summary>
    /// These numbers are also what Press accepts from outside the class, so callers that pass plain
    /// integers depend on them.
    /// </summary>
    private const int PlayButton = 0;
    private const int MenuButton = 1;
    private const int MiddleButton = 2;

    private const float EntranceSeconds = 0.3f;

    private readonly CoachPortrait portrait;
    private readonly VanoText title;
    private readonly VanoText text;
    private readonly RectNode pill;
    private readonly VanoText reward;
    private readonly ButtonView menu;
    private readonly ButtonView play;
    private readonly ButtonView middle;
    /// <summary>
    /// Replaced as a whole by SetButtons. A null action leaves its button closing the screen and
    /// nothing more.
    /// </summary>
    private (Action? Play, Action? Menu, Action? Middle) actions;

    public CoachEndScreen(RectNode canvas, AvatarPictures avatars)
        : base(canvas, "Tutorial incheiat", new(0f, 10f), new(1080f, 650f))
    {
        StartScale = 0.94f;
        portrait = new CoachPortrait(Panel, avatars, Anchor.Top, new(0f, -56f), 120f);
        title = PlaceFromTop(Label(Panel, "Titlu", FontTitle, 48, TextAlign.Center, GoldBright), 192f, 62f, 70f);
        FitOneLine(title, 34, 48);
        text = PlaceFromTop(Label(Panel, "Text", FontRegular, 27, TextAlign.TopCenter, TextMain), 272f, 170f, 90f);
        text.LineSpacing = 1.2f;
        text.BestFit = (21, 27);

        pill = Place(Shape(Panel, "Rasplata", Gold.WithAlpha(0.14f), 27f), Anchor.Bottom, new(0f, 140f), new(640f, 54f)).Node;
        Stretch(Shape(pill, "Contur", Gold.WithAlpha(0.6f), 27f, stroke: 2f));
        reward = FitOneLine(Stretch(Label(pill, "Text", FontBold, 25, TextAlign.Center, GoldBright), 20f, 0f, 20f, 0f), 19, 25);

        menu = StyleSecondary(MakeButton(Panel, "Înapoi la meniu", 25, () => Press(MenuButton)));
        play = StylePrimary(MakeButton(Panel, "Joacă o rundă", 26, () => Press(PlayButton)));
        middle = StyleSecondary(MakeButton(Panel, "Lecția a doua", 25, () => Press(MiddleButton)));
    }

    public void Show(string heading, string body, string? rewardLine, string avatar)
    {
        title.Text = heading;
        text.Text = body;
        reward.Text = rewardLine;
        // Without a reward line the whole pill goes, or an empty frame would remain.
        pill.Active = !string.IsNullOrEmpty(rewardLine);
        portrait.Show(avatar);
        Root.MoveToFront();
        Open();
        // Sets the entrance's state at once, before the next regular tick.
        Tick(ShownAt);
    }

    /// <summary>The middle button shows only when it has both a label and an action.</summary>
    public void SetButtons(Action? onPlay, Action? onMenu, string? midLabel, Action? onMid)
    {
        actions = (onPlay, onMenu, onMid);
        middle.Label.Text = midLabel;
        middle.Rect.Active = onMid is not null && !string.IsNullOrEmpty(midLabel);
        // Three buttons 300 wide stand at -320, 0 and 320, which leaves gaps of 20. Two buttons
        // 360 wide stand at -200 and 200, which leaves a gap of 40. The hidden middle one is
        // placed as well, but takes no part.
        var (x, width) = middle.Rect.Active ? (320f, 300f) : (200f, 360f);
        PlaceButton(menu, -x, width);
        PlaceButton(middle, 0f, width);
        PlaceButton(play, x, width);
    }

    /// <summary>Closes before it runs the button's action, which may show the panel again.</summary>
    public void Press(int which)
    {
        // A press on a closed screen is dropped, so a second press cannot run an action twice
        // unless the first one reopened the screen.
        if (!IsOpen)
        {
            return;
        }

        Hide();
        // The action is picked after hiding but before it runs, so an action that calls SetButtons
        // cannot alter the choice. A number that matches neither play nor middle counts as menu.
        var action = which switch
        {
            PlayButton => actions.Play,
            MiddleButton => actions.Middle,
            _ => actions.Menu,
        };
        action?.Invoke();
    }

    public override void Tick(double time)
    {
        // Uses the real time elapsed rather than the time passed in. The share reaches 0.5 after
        // 0.15 seconds and stays at 1 from 0.3 on; the backdrop follows it evenly, the panel with
        // easing.
        var elapsed = Maths.Clamp01(RealElapsed / EntranceSeconds);
        ShowEntrance(backdrop: elapsed, panel: EaseOutQuad(elapsed));
    }

    private static void PlaceButton(ButtonView button, float x, float width) =>
        Place(button, Anchor.Bottom, new(x, 46f), new(width, 70f));
}
