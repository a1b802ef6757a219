/*
 * A lesson advances through the shared index tutAt: TutGo shows a step, and TutDone moves to the
 * following one once the awaited action is reported. A step with a coach's turn also sets tutBusy
 * and starts a task that plays the turn on the game, then puts the next button in the bubble.
 * Outside a step TutNow is null, and TutGo and TutDone then return early.
 */
namespace Vano.View;

// Walks through a lesson's steps, and plays the coach's turns.
public sealed partial class MasaVano
{
    private const int BeforeFirstStep = -1;
    private const float StepClickVolume = 0.35f;
    private const float CoachThinks = 1f;
    private const float PauseAfterCoachDraw = 0.9f;
    private const float PauseAfterCoachLayDown = 1.3f;
    private const float PauseAfterCoachDiscard = 0.7f;

    private readonly List<TileView> tutGlow = [];
    private int tutAt = BeforeFirstStep;

    /// <summary>The coach is playing the current step's turn.</summary>
    private bool tutBusy;

    internal TutStep? TutNow => tutSteps is not null && tutAt >= 0 && tutAt < tutSteps.Length ? tutSteps[tutAt] : null;

    private void TutGo(int index)
    {
        ClearTutGlow();
        tutAt = index;
        if (TutNow is not { } step)
        {
            return;
        }

        // While the coach has a turn to play the bubble gets no button; TutCoachMove adds it
        // afterwards.
        var button = step is { Wait: TutWait.Next, Coach: null } ? CoachBubble.NextLabel : null;
        hud.ShowCoach(new CoachInfo(step.Title, step.Text, button, index + 1, tutLesson.Steps.Length, CoachAvatar));
        hud.SetCoachWait(step.Coach is null ? CoachBubble.MoveLabel : CoachBubble.WatchLabel);
        // A glow tile with no view on the rack is dropped by OfType.
        tutGlow.AddRange(step.Glow.Select(rack.FindTile).OfType<TileView>());
        tutGlow.ForEach(view => view.SetHint(true));
        if (index > 0)
        {
            sound.Play("clic", StepClickVolume);
        }
        if (step.Coach is { } turn)
        {
            // Set before the task starts, so TutNext ignores presses until the turn is over.
            tutBusy = true;
            // Kept so that EndTutorial can stop the turn halfway.
            tutRoutine = StartTask(TutCoachMove(turn));
        }
        UpdateTurnUI();
    }

    private void TutNext()
    {
        if (!tutBusy && !dealing)
        {
            TutDone(TutWait.Next, null);
        }
    }

    /// <summary>Takes the table's word that the player has made a move. The last step is left only by the round's end.</summary>
    private void TutDone(TutWait what, Tile? tile)
    {
        if (TutNow is not { } step || step.Wait != what)
        {
            return;
        }

        // Tiles are compared only when both sides name one, so a step without a tile accepts
        // whichever was moved.
        var isOtherTile = tile is not null && step.Tile is not null && tile != step.Tile;
        // With 10 steps, index 9 stays put, since 9 + 1 < 10 fails.
        if (!isOtherTile && tutAt + 1 < tutLesson.Steps.Length)
        {
            TutGo(tutAt + 1);
        }
    }

    private void ClearTutGlow()
    {
        // A lit tile's view may have been destroyed since, so those are skipped.
        foreach (var view in tutGlow.Where(view => !view.IsDestroyed))
        {
            view.SetHint(false);
        }
        tutGlow.Clear();
    }

    private IEnumerable<Wait> TutCoachMove(CoachTurn turn)
    {
        yield return Wait.For(CoachPlays(turn));
        tutBusy = false;
        hud.SetCoachButton(CoachBubble.NextLabel);
    }

    private IEnumerable<Wait> CoachPlays(CoachTurn turn)
    {
        yield return Wait.Seconds(CoachThinks);
        if (turn.Draw)
        {
            game.DrawFromPile();
            yield return Wait.Seconds(PauseAfterCoachDraw);
        }
        if (turn.Melds is not null)
        {
            game.LayDown(turn.Melds, out _);
            yield return Wait.Seconds(PauseAfterCoachLayDown);
        }
        game.Discard(turn.Discard);
        yield return Wait.Seconds(PauseAfterCoachDiscard);
    }
}
