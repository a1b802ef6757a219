/*
 * Draws the coach's explanation with a portrait, a step counter and either a button or a wait
 * label. Show fills in the content and opens the bubble, while SetPlace fits it to the table's
 * screen area and is ignored while closed. Both end up in BalanceLines, because a new text and a
 * new width each change how the lines break. Tick runs the short entrance, timed from ShownAt.
 */
namespace Vano.View;

/// <summary>The bubble on the felt in which the coach explains a step.</summary>
internal sealed class CoachBubble : HudScreen
{
    public const string NextLabel = "Continuă";
    public const string MoveLabel = "fă mutarea\npe masă";
    public const string WatchLabel = "urmărește\nmasa";

    private const float Height = 178f;
    private const float Narrowest = 860f;
    private const float Widest = 1260f;
    private const float SideRoom = 60f;
    private const float TextLeft = 176f;
    private const float TextRight = 270f;
    private const float FadeSeconds = 0.22f;
    private const float StartAlpha = 0.35f;
    private const float StartScale = 0.975f;

    /// <summary>Room for the words that do not break where an even share of the width would.</summary>
    private const float BalanceSlack = 1.12f;

    private readonly RectNode panel;
    private readonly CoachPortrait portrait;
    private readonly VanoText title;
    private readonly VanoText text;
    private readonly VanoText count;
    private readonly ButtonView button;
    private readonly VanoText wait;
    /// <summary>
    /// The text and panel width last balanced for. While both stay the same, the measuring is
    /// skipped.
    /// </summary>
    private (string? Text, float Width) balancedFor;

    public CoachBubble(RectNode canvas, AvatarPictures avatars, Action onNext) : base(canvas, "Antrenor")
    {
        panel = BuildPanel();
        portrait = new CoachPortrait(panel, avatars, Anchor.Left, new(28f, 0f), 118f);
        title = FitOneLine(Label(panel, "Titlu", FontBold, 29, TextAlign.MiddleLeft, GoldBright), 22, 29);
        Span(title, Anchor.TopLeft, Anchor.TopRight, new(TextLeft, -56f), new(-TextRight, -16f));
        text = Stretch(Label(panel, "Text", FontRegular, 26, TextAlign.TopLeft, TextMain), TextLeft, 22f, TextRight, 60f);
        text.LineSpacing = 1.12f;
        text.BestFit = (20, 26);
        text.Truncate = true;
        count = Label(panel, "Pas", FontBold, 18, TextAlign.MiddleRight, TextDim);
        Place(count, Anchor.TopRight, new(-30f, -18f), new(230f, 26f));
        button = StylePrimary(MakeButton(panel, NextLabel, 27, onNext));
        Place(button, Anchor.BottomRight, new(-28f, 30f), new(226f, 68f));
        // Shares the lower right corner with the button, so only one of the two may be active;
        // SetButton sees to that.
        wait = Label(panel, "Asteapta", FontRegular, 21, TextAlign.MiddleRight, Gold.WithAlpha(0.85f), MoveLabel);
        Place(wait, Anchor.BottomRight, new(-30f, 44f), new(230f, 60f));
    }

    public void Show(CoachInfo info)
    {
        title.Text = info.Title;
        text.Text = info.Text;
        // Has to follow the new text, which it measures. The panel keeps its last width until
        // SetPlace gives it another.
        BalanceLines();
        count.Text = info.Steps > 0 ? $"pasul {info.Step} din {info.Steps}" : "";
        SetButton(info.Button);
        portrait.Show(info.Avatar);
        Open();
        // Applies the entrance's first frame right away, with zero time elapsed, so the bubble is
        // not drawn for a moment with the alpha and scale left from before.
        Tick(ShownAt);
    }

    /// <summary>Without a label, the wait label takes the button's place.</summary>
    public void SetButton(string? label)
    {
        button.Label.Text = label;
        button.Rect.Active = !string.IsNullOrEmpty(label);
        wait.Node.Active = !button.Rect.Active;
    }

    public void SetWait(string label) => wait.Text = label;

    public void SetPlace(Vector2 screenBottomCenter, float screenWidth)
    {
        if (!IsOpen)
        {
            return;
        }

        var bottom = Root.FromScreen(screenBottomCenter);
        // The width is converted as the distance between two converted points, which turns screen
        // units into the canvas units that the panel uses.
        var room = Root.FromScreen(screenBottomCenter + new Vector2(screenWidth, 0f)).X - bottom.X;
        panel.Position = bottom;
        // A room of 1000 gives a panel of 940; 800 is raised to 860, and 1500 is cut to 1260. The
        // lower limit wins even when the room is narrower than that.
        panel.Size = new(Math.Clamp(room - SideRoom, Narrowest, Widest), Height);
        BalanceLines();
    }

    public override void Tick(double time)
    {
        var shown = EaseOutQuad((float)(time - ShownAt) / FadeSeconds);
        panel.Alpha = float.Lerp(StartAlpha, 1f, shown);
        panel.Scale = new(float.Lerp(StartScale, 1f, shown));
    }

    /// <summary>
    /// Narrows the text until its lines are of a length, so that a paragraph does not end in one word on a line of its own;
    /// it keeps the full width if narrowing would shrink the text or not fit it.
    /// </summary>
    private void BalanceLines()
    {
        if (balancedFor == (text.Text, panel.Size.X))
        {
            return;
        }

        balancedFor = (text.Text, panel.Size.X);
        // Back to the full width first, since an earlier text may have left the margin narrowed,
        // and the shown font size depends on the space available.
        Stretch(text, TextLeft, 22f, TextRight, 60f);
        var full = panel.Size.X - TextLeft - TextRight;
        var size = text.ShownFontSize;
        // Scales the preferred width from the nominal font size to the size that best fit chose:
        // 1040 at size 26 becomes 800 at size 20.
        var width = text.PreferredWidth * size / text.FontSize;
        var lines = MathF.Ceiling(width / full);
        // In a panel of 1240 the full width is 794. A text 900 wide needs 2 lines, so an even
        // share is 450, or 504 with the slack, and the text is narrowed to that. A text 1500 wide
        // gives 840, which is over 794, so it keeps the full width. A width of 0 gives 0 lines and
        // no usable share, but the test for fewer than 2 lines returns before it is used.
        var even = width / lines * BalanceSlack;
        if (lines < 2f || even >= full)
        {
            return;
        }

        // The right margin takes up the width that is given away, so the left edge of the text
        // stays where it was.
        Stretch(text, TextLeft, 22f, TextRight + full - even, 60f);
        if (text.ShownFontSize != size || !text.Fits)
        {
            Stretch(text, TextLeft, 22f, TextRight, 60f);
        }
    }

    private RectNode BuildPanel()
    {
        var bubble = Place(NewRect("Balon", Root), Anchor.Center, Vector2.Zero, new(1240f, Height));
        // With the pivot at the bottom, the position from SetPlace is the middle of the lower
        // edge, and the entrance scales the bubble up from there.
        bubble.Pivot = Anchor.Bottom;
        Stretch(Shape(bubble, "Umbra", Color.Black.WithAlpha(0.55f), 34f), -8f, -16f, -8f, -2f).Feather = 22f;
        Clickable(Stretch(Shape(bubble, "Fundal", PanelTop, 28f))).BottomColor = PanelBottom;
        Stretch(Shape(bubble, "Contur", Gold, 28f, stroke: 3f));
        Stretch(Shape(bubble, "Lumina", White.WithAlpha(0.1f), 24f, stroke: 1.5f), 5f);
        return bubble;
    }
}
