/*
 * Lets a test start a lesson, read its state as one line of text, and play it with right or wrong
 * moves. TestTutDo turns the step's Wait into a button press, a tap or a drag, and the lesson then
 * advances through its usual handlers. It refuses while tiles are dealt or the coach moves, so
 * TestTutReady should hold before it is called.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private const int WrongTap = 1;
    private const int WrongButton = 2;

    public void TestTutorial() => StartLesson(1);

    public void TestTutorial2() => StartLesson(2);

    public bool TestTutReady() => TutNow is not null && !dealing && !tutBusy && hud.CoachOpen;

    public bool TestTutEnded() => hud.CoachEndOpen;

    /// <param name="which">0 plays a round, 1 goes to the menu, 2 is the middle button.</param>
    public void TestTutEnd(int which) => hud.CoachEndTestPress(which);

    public string TestTutState()
    {
        // After a lesson tutLesson still holds the last one run, so its number can be given beside
        // the saved progress.
        if (tutSteps is null)
        {
            return $"lectia {tutLesson.Number} | fara tutorial | sfarsit deschis {hud.CoachEndOpen}"
                + $" | tutorial facut {profil.Tutorial} | jetoane {profil.Chips}";
        }

        // A step without a tile would leave "Draw " with a trailing space, which TrimEnd cuts.
        var awaited = TutNow is { } step ? $"{step.Wait} {step.Tile}".TrimEnd() : "-";
        // During the opening wait tutAt is -1, so the step reads 0.
        return $"lectia {tutLesson.Number} | pasul {tutAt + 1} din {tutSteps.Length} | asteapta {awaited}"
            + $" | antrenorul muta {tutBusy} | faza {game.Phase} | la rand {game.CurrentPlayerIndex}"
            + $" | pe tabla {MyHand.Count} | formatii {game.TableMelds.Count} | sfarsit deschis {hud.CoachEndOpen}";
    }

    /// <summary>Makes the current step's move through the handlers that the player's own input reaches.</summary>
    public string TestTutDo()
    {
        if (TutNow is not { } step)
        {
            return "niciun pas";
        }
        if (tutBusy || dealing)
        {
            return "inca nu: muta antrenorul sau se impart piesele";
        }

        // Discard, Add and ReplaceJoker fall to the last arm, as they move the step's tile to a
        // place on the table.
        var obstacle = step.Wait switch
        {
            TutWait.Next => TryPress(TutNext),
            TutWait.Arrange => TryPress(OnArrangePressed),
            TutWait.LayDown => TryPress(OnLayDownPressed),
            TutWait.ClaimAtu => TryPress(OnClaimAtuPressed),
            TutWait.Draw => TryTap(NextWallTile, "gramada e goala"),
            TutWait.TakeRow => TryTap(TakeableRowEnd, "sirul e gol"),
            TutWait.CloseAtu => TryTap(atuView, NoAtuAnswer),
            _ => TryDrag(step),
        };
        // Read after the move, so the text can already describe the following step.
        return obstacle ?? TestTutState();
    }

    /// <param name="kind">1 taps the stock, 2 presses the lay-down button, and any other discards the wrong tile.</param>
    public string TestTutWrong(int kind)
    {
        if (!Tutorial)
        {
            return "fara tutorial";
        }

        // Counted before the move, so the answer shows both sides: "14 -> 14" means that the hand
        // kept its size.
        var (hand, stock) = (MyHand.Count, game.DrawPileCount);
        if (kind == WrongButton)
        {
            // The handler is called directly, whatever the step waits for.
            OnLayDownPressed();
        }
        else if (kind == WrongTap && NextWallTile is { } wallTile)
        {
            // With no wall tile left, kind 1 falls through to the discard below.
            TapView(wallTile);
        }
        else if (MyHand.Where(tile => tile != TutNow?.Tile).Select(rack.FindTile).OfType<TileView>().FirstOrDefault() is { } view)
        {
            // Drags the first rack tile that differs from the step's own; when the step names
            // none, the first one found will do.
            DragAndDrop(view, cam.WorldToScreen(NextDiscardPlace));
        }
        else
        {
            return "nu am alta piesa";
        }
        return $"pe tabla {hand} -> {MyHand.Count} | gramada {stock} -> {game.DrawPileCount} | {TestTutState()}";
    }

    // Each of the next three gives what stood in its way, or null when the move was made.
    private static string? TryPress(Action button)
    {
        button();
        return null;
    }

    /// <summary>
    /// The text in missing is returned only when there is no view to tap.
    /// </summary>
    private string? TryTap(TileView? view, string missing) => view is null ? missing : TryPress(() => TapView(view));

    private string? TryDrag(TutStep step)
    {
        if (rack.FindTile(step.Tile!) is not { } view)
        {
            return $"piesa {step.Tile} nu e pe tabla";
        }
        if (TutDropTarget(step) is not { } place)
        {
            return "nu gasesc formatia";
        }

        DragAndDrop(view, cam.WorldToScreen(place));
        return null;
    }

    private void TapView(TileView view) => view.OnClick(new PointerEvent(PointOf(view), PointOf(view), Dragging: false));
}
