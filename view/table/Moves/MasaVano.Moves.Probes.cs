namespace Vano.View;

public sealed partial class MasaVano
{
    private const int BusyTableMelds = 6;

    /// <summary>Drops a rack tile at a point given in shares of the screen, and says what became of it.</summary>
    public string TestDrop(float fx, float fy)
    {
        if (!CanTouchRack)
        {
            return "nu se joaca acum";
        }
        if (MyHand.FirstOrDefault(each => !each.IsJoker) is not { } tile || rack.FindTile(tile) is not { } view)
        {
            return NotOnRackAnswer;
        }

        var (hand, row) = (MyHand.Count, game.DiscardRow.Count);
        DragAndDrop(view, new Vector2(fx, fy) * cam.ScreenSize);
        var outcome = MyHand.Count == hand ? ": inapoi pe tabla"
            : game.DiscardRow.Count > row ? ": ARUNCATA in sir"
            : ": pusa pe masa (lipita)";
        return $"{tile}{outcome} | faza {game.Phase}";
    }

    public string TestDragAtu()
    {
        if (atuView is null || watching)
        {
            return NoAtuAnswer;
        }

        var canClose = AtuCloser.CanClose(game);
        var taken = DragAndDrop(atuView, SlotOnScreen(row: 1, slot: MasaLayout.SlotsPerRow / 2));
        return $"atu luat in mana: {taken}, poate inchide: {canClose}, faza {game.Phase}, castigator {game.WinnerIndex}";
    }

    public bool TestMelds6() => game.TableMelds.Count >= BusyTableMelds || RoundOver;

    public bool TestRoundOverOrReshuffle() => RoundOver || game.Reshuffles > 0;

    /// <summary>A whole drag, in one instant; false when the view could not be picked up.</summary>
    private bool DragAndDrop(TileView view, Vector2 screen)
    {
        var pointer = new PointerEvent(screen, screen, Dragging: true);
        view.OnBeginDrag(pointer);
        if (!IsDragging)
        {
            return false;
        }

        view.OnEndDrag(pointer);
        return true;
    }
}
