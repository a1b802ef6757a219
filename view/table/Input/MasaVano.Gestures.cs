namespace Vano.View;

// What the pointer does to a tile: a tap, or a drag up to the moment of its drop.
public sealed partial class MasaVano : ITileInput
{
    private TileView? dragView;
    private DragSource dragSource;
    private int dragRowIndex;

    // The rack slot on which a stock tile was dropped, kept until the drawn tile arrives.
    private bool hasPendingSlot;
    private int pendingRow;
    private int pendingSlot;

    /// <summary>The player has a rack to work on, in turn or not.</summary>
    private bool CanTouchRack => InPlay && !watching;

    void ITileInput.OnTileDown(TileView view, PointerEvent e)
    {
        DropLift();
        pressView = CanTouchRack && rack.Contains(view) ? view : null;
        pressAt = RealNow;
    }

    void ITileInput.OnTileUp(TileView view, PointerEvent e)
    {
        pressView = null;
        DropLift();
    }

    void ITileInput.OnTileBeginDrag(TileView view, PointerEvent e)
    {
        MarkActive();
        (dragView, dragSource) = (null, DragSource.None);
        if (!CanTouchRack)
        {
            return;
        }

        if (!TryDragLiftedGroup(view))
        {
            pressView = null;
            PickUp(view);
        }

        FollowPointer(e.Position);
    }

    void ITileInput.OnTileDrag(TileView view, PointerEvent e) => FollowPointer(e.Position);

    void ITileInput.OnTileEndDrag(TileView view, PointerEvent e)
    {
        if (dragGroup is { } group)
        {
            DropGroup(group, DropPlaceAt(e.Position));
        }
        else if (dragView is { } dragged)
        {
            DropTile(dragged, DropPlaceAt(e.Position));
        }
    }

    void ITileInput.OnTileClick(TileView view, PointerEvent e)
    {
        MarkActive();
        if (e.Dragging || !MyTurn(PolvekPhase.Draw) || (Tutorial && TutClick(view)))
        {
            return;
        }

        // Only a tap that takes a tile gives up the slot on which a stock tile was dropped; one on the rack leaves it.
        if (view == atuView)
        {
            hasPendingSlot = false;
            TryCloseWithAtu(null);
        }
        else if (wallViews.Contains(view))
        {
            hasPendingSlot = false;
            game.DrawFromPile();
        }
        else if (rowViews.Contains(view))
        {
            hasPendingSlot = false;
            TryTakeFromRow(rowViews.IndexOf(view));
        }
    }

    private void PickUp(TileView view)
    {
        dragSource = SourceOf(view);
        dragRowIndex = rowViews.IndexOf(view);
        dragView = dragSource switch
        {
            DragSource.None => null,

            // Whichever tile of the stock is touched, the one that comes is the next to be drawn.
            DragSource.Wall => NextWallTile,
            _ => view,
        };
        if (dragSource == DragSource.Rack)
        {
            ShowAddHints(view.Tile);
        }
    }

    private DragSource SourceOf(TileView view)
    {
        if (rack.Contains(view))
        {
            return DragSource.Rack;
        }

        if (!MyTurn(PolvekPhase.Draw))
        {
            return DragSource.None;
        }

        if (wallViews.Contains(view))
        {
            return !Tutorial || TutNow?.Wait == TutWait.Draw ? DragSource.Wall : DragSource.None;
        }

        // A lesson has the atu and the row tapped, and the row's first tile is never taken.
        return Tutorial ? DragSource.None
            : view == atuView ? DragSource.Atu
            : rowViews.IndexOf(view) > 0 ? DragSource.Row
            : DragSource.None;
    }

    private void FollowPointer(Vector2 screen)
    {
        if (dragGroup is { } group)
        {
            HoldGroup(group, screen);
        }
        else
        {
            dragView?.Hold(layout.HeldPose(cam, screen));
        }
    }

    private Vector2 SlotOnScreen(int row, int slot) => cam.WorldToScreen(layout.RackSlot(Me, row, slot).Position);

    /// <summary>The distance between two neighbouring slots of the player's rack, on the screen.</summary>
    private float RackPitchOnScreen() => Vector2.Distance(SlotOnScreen(1, 8), SlotOnScreen(1, 9));
}
