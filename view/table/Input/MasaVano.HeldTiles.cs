namespace Vano.View;

// Takes tiles out of the player's grip when the round will not wait for the drop.
public sealed partial class MasaVano
{
    /// <summary>Sends whatever the player holds back to where it came from.</summary>
    private void ReleaseHeldTile()
    {
        var (view, source, group) = (dragView, dragSource, dragGroup ?? liftedGroup);
        ForgetHeldTiles();
        if (view is not null)
        {
            SendBack(view, source);
        }

        // One by one, because the rack leaves a view alone for as long as it is held.
        group?.ForEach(member => member.MoveTo(PoseInRack(member)));
        hasPendingSlot = false;
        ClearHints();
    }

    /// <summary>Ends the gesture on a view that the engine moves, or the drop would put it in a second place.</summary>
    private void LetGoOf(TileView view)
    {
        if (IsCarried(view))
        {
            ReleaseHeldTile();
        }
    }

    /// <summary>A tile dropped at a server's table hangs where it was let go until the server answers.</summary>
    private void ReturnDroppedTiles()
    {
        foreach (var view in rack.Views().Where(view => view.Held && !IsCarried(view)))
        {
            view.MoveTo(PoseInRack(view));
        }

        LayoutWall();
        LayoutDiscardRow(closingView);
    }

    private bool IsCarried(TileView view) => view == dragView || (dragGroup ?? liftedGroup)?.Contains(view) == true;

    private void SendBack(TileView view, DragSource source)
    {
        switch (source)
        {
            case DragSource.Atu:
                PlaceAtu();
                break;
            case DragSource.Wall:
                view.MoveTo(layout.WallSlot(wallDrawn));
                break;
            case DragSource.Rack:
                view.MoveTo(PoseInRack(view));
                break;
            default:
                LayoutDiscardRow();
                break;
        }
    }

    private void ForgetHeldTiles()
    {
        dragView = null;
        dragSource = DragSource.None;
        dragGroup = null;
        liftedGroup = null;
        pressView = null;
    }
}
