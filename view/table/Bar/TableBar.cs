/*
 * Builds the bottom bar and keeps its buttons and message from overlapping. Arrange and lay-down
 * have fixed places at the right; the other buttons share the room to their left, and the message
 * ends where they begin. LayoutBarButtons works that out from which buttons are active, so it must
 * run after any change of visibility; the methods here see to that, but whoever sets or toggles
 * ReactionButton has to call it. Tick animates the lay-down button, guided by the flag that
 * SetLayDownAvailable keeps.
 */
namespace Vano.View;

/// <summary>The bar under the table: whose turn it is, a line of advice, and the buttons that act on the hand.</summary>
internal sealed class TableBar
{
    private const float BarHeight = 80f;

    private const float ButtonWidth = 214f;
    private const float ButtonHeight = 56f;
    private const float SmallButtonWidth = 60f;
    private const float ButtonGap = 14f;
    private const float HintSlot = SmallButtonWidth + ButtonGap;
    private const float WideSlot = ButtonWidth + ButtonGap;
    /// <summary>
    /// Distances from the bar's right edge, negative to the left. A wide slot is 214 + 14 = 228,
    /// which puts arrange at −18, lay-down at −246 and the first optional button at −474.
    /// </summary>
    private const float ArrangeRight = -18f;
    private const float LayDownRight = ArrangeRight - WideSlot;
    private const float OptionalRight = LayDownRight - WideSlot;
    private const float TextLeft = 44f;
    private const float MessageGap = 30f;
    private const float PulseSpeed = 4.5f;

    private readonly RoundedShape statusAccent;
    private readonly VanoText statusTitle;
    private readonly VanoText message;
    private readonly ButtonView arrangeButton;
    private readonly ButtonView layDownButton;
    private readonly ButtonView atuButton;
    private readonly ButtonView refuseButton;
    private readonly ButtonView hintButton;
    private readonly ButtonView undoButton;
    /// <summary>
    /// Read by Tick, which leaves the button alone while this is false.
    /// </summary>
    private bool layDownAvailable;
    private bool watchMode;

    public TableBar(RectNode canvas, HudActions actions, Action onRefuse, Action onHint, Action onUndo)
    {
        // Comes first, because everything built below hangs under Root.
        Root = BuildBackdrop(canvas);
        statusAccent = Place(Shape(Root, "Accent", Gold, 3f), Anchor.Left, new(22f, 0f), new(6f, 50f));
        statusTitle = Label(Root, "Titlu", FontBold, 18, TextAlign.MiddleLeft, Gold);
        Place(statusTitle, Anchor.TopLeft, new(TextLeft, -12f), new(900f, 24f));
        message = BuildMessage();
        arrangeButton = StyleSecondary(BuildWideButton("Aranjează", ArrangeRight, actions.OnArrange));
        layDownButton = BuildWideButton("Zuntează", LayDownRight, actions.OnLayDown);
        // Starts on the same spot as the refuse button; LayoutBarButtons sets them apart when both
        // show.
        atuButton = StylePrimary(BuildWideButton("Am atu", OptionalRight, actions.OnClaimAtu));
        refuseButton = StyleSecondary(BuildWideButton("Refuz jocul", OptionalRight, onRefuse));
        hintButton = BuildHintButton(onHint);
        undoButton = BuildUndoButton(onUndo);

        // Switched off directly rather than through SetVisible, so that the bar is laid out once,
        // at the end, and not for each button.
        atuButton.Rect.Active = refuseButton.Rect.Active = hintButton.Rect.Active = undoButton.Rect.Active = false;
        SetLayDownAvailable(false);
        LayoutBarButtons();
    }

    public RectNode Root { get; }

    /// <summary>Made by the reactions on their first use, and only placed here.</summary>
    public ButtonView? ReactionButton { get; set; }

    public string MessageText => message.Text;

    public string StatusText => statusTitle.Text;

    /// <summary>
    /// Any value without a case of its own gets the arrange button.
    /// </summary>
    public RectNode RectOf(MoveButton button) => button switch
    {
        MoveButton.LayDown => layDownButton.Rect,
        MoveButton.ClaimAtu => atuButton.Rect,
        _ => arrangeButton.Rect,
    };

    public void SetStatus(string title, bool mine)
    {
        statusTitle.Text = title;
        statusTitle.Color = mine ? Gold : TextDim;
        statusAccent.Color = mine ? Gold : White.WithAlpha(0.25f);
    }

    public void SetMessage(string text) => message.Text = text;

    public void SetLayDownAvailable(bool available)
    {
        layDownAvailable = available;
        EnablePrimary(layDownButton, available);
        if (!available)
        {
            // Tick no longer touches the button from here on, so without this it would stay at
            // whatever size the pulse had reached.
            layDownButton.Fx.ExtraScale = 1f;
        }
    }

    public void SetArrangeAvailable(bool available) => EnableSecondary(arrangeButton, available);

    public void SetAtuClaimVisible(bool visible) => SetVisible(atuButton, visible);

    public void SetRefuseVisible(bool visible) => SetVisible(refuseButton, visible);

    public void SetHintVisible(bool visible) => SetVisible(hintButton, visible);

    public void SetUndoVisible(bool visible) => SetVisible(undoButton, visible);

    /// <summary>A spectator has no hand to act on. Hint and undo do not come back by themselves afterwards.</summary>
    public void SetWatchMode(bool on)
    {
        watchMode = on;
        arrangeButton.Rect.Active = layDownButton.Rect.Active = !on;
        if (on)
        {
            hintButton.Rect.Active = undoButton.Rect.Active = false;
        }

        LayoutBarButtons();
    }

    /// <summary>Lines up the buttons that come and go from the right, and gives the message what is left.</summary>
    public void LayoutBarButtons()
    {
        var right = watchMode ? 0f : OptionalRight;
        LineUp(ReactionButton, HintSlot);
        LineUp(hintButton, HintSlot);
        LineUp(undoButton, HintSlot);
        LineUp(atuButton, WideSlot);
        LineUp(refuseButton, WideSlot);
        // The message is stretched between the bar's lower corners, so this X is its right end
        // measured from the bar's right edge. Its height is kept.
        message.Node.OffsetMax = message.Node.OffsetMax with { X = right - MessageGap };

        // Moves the shared right along only for an active button, so a hidden or missing one
        // leaves no gap.
        void LineUp(ButtonView? button, float step)
        {
            if (button is { Rect.Active: true })
            {
                button.Rect.Position = new(right, 0f);
                right -= step;
            }
        }
    }

    /// <summary>Pulses the lay-down button while it can be pressed.</summary>
    public void Tick(double time)
    {
        if (!layDownAvailable)
        {
            return;
        }

        // Wrapped to one turn, so the angle stays small however long the game runs. One turn takes
        // 2π / 4.5, about 1.4 seconds.
        var beat = Pulse(Maths.Repeat(PulseSpeed * time, MathF.Tau));
        // Each value is worked out from fixed ends, not from the last frame's, so nothing drifts.
        // A beat of 0 gives a glow of 0.08 and a scale of 1; a beat of 1 gives 0.24 and 1.025.
        layDownButton.Back.Color = Color.Lerp(SkinGold.Top, SkinGoldLit.Top, beat);
        layDownButton.Back.BottomColor = Color.Lerp(SkinGold.Bottom, SkinGoldLit.Bottom, beat);
        layDownButton.Glow.Color = Gold.WithAlpha(0.08f + 0.16f * beat);
        layDownButton.Fx.ExtraScale = 1f + 0.025f * beat;
    }

    private static RectNode BuildBackdrop(RectNode canvas)
    {
        var bar = NewRect("Bara de jos", canvas);
        bar.Pivot = Anchor.Bottom;
        Span(bar, Anchor.BottomLeft, Anchor.BottomRight, Vector2.Zero, new(0f, BarHeight));
        Wide(bar, Ink.WithAlpha(0.92f), top: false);
        var line = PlaceFromTop(NewRect("Linie", bar), 0f, 2f, 0f);
        Plain(line, White.WithAlpha(0.12f));
        WideLine(line);
        return bar;
    }

    /// <summary>
    /// The right end given here is only a start: LayoutBarButtons replaces it before the
    /// constructor ends.
    /// </summary>
    private VanoText BuildMessage()
    {
        var line = Label(Root, "Mesaj", FontRegular, 20, TextAlign.MiddleLeft, TextMain);
        line.BestFit = (TypeFloor, 20);
        line.Node.Pivot = Anchor.BottomLeft;

        // Low enough for a message of two lines to stay clear of the title.
        return Span(line, Anchor.BottomLeft, Anchor.BottomRight, new(TextLeft, 6f), new(OptionalRight, 46f));
    }

    private ButtonView BuildWideButton(string label, float right, Action? onClick) =>
        Place(MakeButton(Root, label, 25, onClick), Anchor.Right, new(right, 0f), new(ButtonWidth, ButtonHeight));

    private ButtonView BuildHintButton(Action onHint) => BuildSmallButton("Buton sugestie", ButtonGlyph.Bulb, onHint);

    private ButtonView BuildUndoButton(Action onUndo) => BuildSmallButton("Buton anuleaza", ButtonGlyph.BentArrow, onUndo);

    /// <summary>
    /// Each small button starts at the first optional place, and gets its own from LayoutBarButtons
    /// once it is active.
    /// </summary>
    private ButtonView BuildSmallButton(string name, ButtonGlyph glyph, Action onClick)
    {
        var button = StyleSecondary(glyph.MakeButton(Root, name, onClick));
        return Place(button, Anchor.Right, new(OptionalRight, 0f), new(SmallButtonWidth, ButtonHeight));
    }

    private void SetVisible(ButtonView button, bool visible)
    {
        // A repeated request changes nothing, so it costs no new layout.
        if (button.Rect.Active != visible)
        {
            button.Rect.Active = visible;
            LayoutBarButtons();
        }
    }
}
