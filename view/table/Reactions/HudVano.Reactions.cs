/*
 * Runs the reaction button, its picker and the bubbles under the seats' cards. A pick closes the
 * picker, starts the cooldown and goes out through OnReaction; a bubble appears only when
 * ShowReaction is called. Button, picker and bubbles are built on first use and then reused.
 * TickReactions needs the same clock as host.Clock.Time, because the cooldown and the bubbles'
 * ages are measured against it.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly Dictionary<CardView, ReactionBubble> reactionBubbles = [];
    private ReactionPicker? reactionPicker;
    private bool reactionsOn;
    /// <summary>
    /// The style last given to the button, so that it is restyled only when its readiness changes.
    /// </summary>
    private bool reactionButtonLit = true;

    /// <summary>The game time from which the next reaction may be picked.</summary>
    private double reactionReadyAt;

    public void SetReactionsOn(bool on)
    {
        if (on == reactionsOn)
        {
            return;
        }

        reactionsOn = on;
        if (on)
        {
            // Once built, the button is kept: switching off leaves it in place, and the next tick
            // hides it.
            bar.ReactionButton ??= BuildReactionButton();
        }
        else
        {
            HideReactionPicker();
        }
    }

    /// <summary>Shows a reaction under a seat's card. An unknown seat or reaction is ignored.</summary>
    public void ShowReaction(int card, int n)
    {
        if (cards.Find(card) is not { } view || !Reactions.IsValid(n))
        {
            return;
        }

        // One bubble per card view, so a second reaction replaces the first and restarts its time.
        if (!reactionBubbles.TryGetValue(view, out var bubble))
        {
            reactionBubbles[view] = bubble = new ReactionBubble(view.Root);
        }

        bubble.Show(n, host.Clock.Time);
    }

    public void ClearReactions()
    {
        foreach (var bubble in reactionBubbles.Values)
        {
            bubble.Hide();
        }

        HideReactionPicker();
    }

    public void HideReactionPicker() => reactionPicker?.Hide();

    private void ToggleReactionPicker()
    {
        // Closing works during the cooldown too; only opening has to wait.
        if (reactionPicker is { IsOpen: true })
        {
            HideReactionPicker();
        }
        else if (host.Clock.Time >= reactionReadyAt)
        {
            ShowReactionPicker();
        }
    }

    private void ShowReactionPicker() => (reactionPicker ??= AddWindow(new ReactionPicker(canvasRect, PickReaction))).Show();

    private void PickReaction(int n)
    {
        HideReactionPicker();
        // The cooldown runs from the pick, whether or not the handler sends anything.
        reactionReadyAt = host.Clock.Time + Reactions.CooldownSeconds;
        OnReaction?.Invoke(n);
    }

    private ButtonView BuildReactionButton()
    {
        var button = Place(MakeButton(bar.Root, "", 20, ToggleReactionPicker), Anchor.Right, new(-474f, 0f), new(62f, 56f));
        button.Rect.Name = "Buton reactii";
        button.Rect.Active = false;
        Icon(button.Content, ReactionLook.ReactionFace(0), 42f, White).Node.Position = new(0f, 1f);
        return button;
    }

    private void TickReactions(double time)
    {
        if (bar.ReactionButton is { } button)
        {
            TickReactionButton(button, ready: time >= reactionReadyAt);
        }

        // Bubbles tick even with reactions switched off, so one already on show still fades out.
        foreach (var bubble in reactionBubbles.Values)
        {
            bubble.Tick(time);
        }
    }

    private void TickReactionButton(ButtonView button, bool ready)
    {
        // The leave button shows exactly while a round is played.
        button.Rect.Active = reactionsOn && leaveButton.Rect.Active;
        bar.LayoutBarButtons();
        if (!button.Rect.Active)
        {
            HideReactionPicker();
        }
        else if (ready != reactionButtonLit)
        {
            // A change that came while the button was hidden is caught up here once it shows
            // again.
            reactionButtonLit = ready;
            StyleSecondary(button, ready);
        }
    }
}
