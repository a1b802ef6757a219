/*
 * Plays moves through the same handlers as real input and answers with text describing the state
 * afterwards. Tiles are named by colour and number, resolved to views and screen points, and then
 * dragged or pressed. A missing tile, meld or atu comes back as an answer instead of an exception.
 * The moves act on the live game and rack, and nothing is restored, so successive calls build on
 * each other.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private const string NoAtuAnswer = "nu e atu pe masa";
    private const string NotOnRackAnswer = "piesa nu e pe tabla";

    /// <summary>
    /// Computed at each read, so it has to be read after the move that it reports.
    /// </summary>
    private string OutcomeText => $"faza {game.Phase} | castigator {game.WinnerIndex} | atu pe masa {game.Atu is not null}";

    /// <summary>Drops the atu on the rack, so many slots to the right of a tile.</summary>
    public string TestAtuAt(int color, int number, int offset)
    {
        if (atuView is null)
        {
            return NoAtuAnswer;
        }

        // On failure, where carries the text to return; on success it describes the target and
        // opens the answer.
        if (!ScreenNear(color, number, offset, out var target, out var where))
        {
            return where;
        }

        DragAndDrop(atuView, target);
        var closing = RoundOver ? $" | piesa de inchidere {game.ClosingTile}" : "";
        return $"{where} | {OutcomeText}{closing}";
    }

    public string TestAtuTap()
    {
        if (atuView is null)
        {
            return NoAtuAnswer;
        }

        // Passes no meld, unlike a drop on the rack, so the planner chooses one.
        TryCloseWithAtu(null);
        return OutcomeText;
    }

    /// <summary>Drops a rack tile on the middle of a table meld.</summary>
    public string TestMeldDrop(int color, int number, int meldId)
    {
        if (RackViewOf(TileText.Piece(color, number, 0)) is not { } view)
        {
            return NotOnRackAnswer;
        }

        // Rejects an empty list as well as an unknown id, which keeps the middle index below in
        // range: 1 of 3 tiles, 2 of 4.
        if (meldViews.GetValueOrDefault(meldId) is not { Count: > 0 } views)
        {
            return "formatia nu e pe masa";
        }

        DragAndDrop(view, PointOf(views[views.Count / 2]));
        // Looked up after the drop, so the answer shows the meld as the move left it.
        var meld = game.TableMelds.FirstOrDefault(meld => meld.Id == meldId);
        return $"formatia {(meld is null ? "?" : Spelled(meld.Tiles))} | joker fixat {game.HasLockedJoker(meld)}"
            + $" | trebuie pus jokerul {game.MustPlaceJoker} | pe tabla {Spelled(MyHand)}";
    }

    public string TestLayDown()
    {
        // Returns nothing, so a refused press shows only as melds and a hand that did not change.
        OnLayDownPressed();
        var melds = game.TableMelds.Select(meld => Spelled(meld.Tiles) + (game.HasLockedJoker(meld) ? " (joker fixat)" : ""));
        return $"formatii pe masa {game.TableMelds.Count}: {string.Join(" | ", melds)} | pe tabla {Spelled(MyHand)}";
    }

    /// <summary>Lifts the group of one rack tile and drops it so many slots to the right of another.</summary>
    public string TestGroupMove(int color, int number, int toColor, int toNumber, int offset)
    {
        if (RackViewOf(TileText.Piece(color, number, 0)) is not { } view)
        {
            return NotOnRackAnswer;
        }

        if (!ScreenNear(toColor, toNumber, offset, out var target, out var where))
        {
            return where;
        }

        view.OnPointerDown(new PointerEvent(PointOf(view)));
        // Backdates the press by 0.55 s, past the 0.45 s hold, so the tick called by hand lifts
        // the group without waiting.
        pressAt -= GroupHoldSeconds + 0.1f;
        GroupHoldTick();
        // Counted before the drag, because TryDragLiftedGroup sets liftedGroup to null. Zero means
        // that no group was lifted.
        var lifted = liftedGroup?.Count ?? 0;
        DragAndDrop(view, target);
        view.OnPointerUp(new PointerEvent(target));
        return $"grup de {lifted} piese -> {where} | pe tabla: {TestRack()}";
    }

    public string TestRack() => string.Join(" | ", rack.Groups().Select(group => Spelled(group.Select(view => view.Tile))));

    public void TestArrange() => OnArrangePressed();

    /// <summary>
    /// A null tile joins as empty text, leaving two spaces in a row between its neighbours.
    /// </summary>
    private static string Spelled(IEnumerable<Tile?> tiles) => string.Join(' ', tiles);
}
