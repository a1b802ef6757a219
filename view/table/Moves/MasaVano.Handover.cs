namespace Vano.View;

// Passes views between the hands, the wall and the discard row.
public sealed partial class MasaVano
{
    /// <summary>A view joins a hand. An opponent's rack is laid out later, by <see cref="RefreshHand"/>.</summary>
    private void GiveToPlayer(int seat, TileView view, Tile tile)
    {
        if (seat != Me)
        {
            view.Show(null);
            handViews[seat].Add(view);
            return;
        }

        view.Show(tile);
        MakeRoomInRack();
        if (hasPendingSlot)
        {
            rack.Insert(view, pendingRow, pendingSlot);
        }
        else
        {
            rack.AddDrawn(view);
        }
        hasPendingSlot = false;
        view.MoveTo(PoseInRack(view));
    }

    /// <summary>The view of a tile that leaves a hand, face up. Any of an opponent's will do, as they are all blank.</summary>
    private TileView? TakeFromPlayer(int seat, Tile tile)
    {
        if ((seat == Me ? rack.FindTile(tile) : handViews[seat].LastOrDefault()) is not { } view)
        {
            return null;
        }

        LetGoOf(view);
        rack.Remove(view);
        handViews[seat].Remove(view);
        view.Show(tile);
        return view;
    }

    private List<TileView> TakeFromPlayer(int seat, IEnumerable<Tile> tiles) =>
        [.. tiles.Select(tile => TakeFromPlayer(seat, tile)).OfType<TileView>()];

    private TileView TakeFromWall()
    {
        var view = wallViews[0];
        LetGoOf(view);
        wallViews.RemoveAt(0);
        wallDrawn++;
        return view;
    }

    /// <summary>The row's views from an index to its end. The rest closes up.</summary>
    private List<TileView> TakeFromRow(int fromIndex)
    {
        var views = rowViews.Skip(fromIndex).ToList();
        views.ForEach(LetGoOf);
        rowViews.RemoveAll(views.Contains);
        LayoutDiscardRow();
        return views;
    }
}
