/*
 * Turns the state of the table into poses: the lists of views give the order, the layout gives a
 * slot for each position, and the views move or snap there. RelayoutTable redoes the whole table,
 * at once or not at all while a deal runs; the smaller methods redo one part. They read wallDrawn,
 * rowViews, meldViews and the engine's melds, so those must be up to date before the call.
 */
namespace Vano.View;

// Sends the views to their places. A view that is there already stays put, so any of this can be asked for at any time.
public sealed partial class MasaVano
{
    /// <summary>
    /// Set when a full layout was asked for during a deal and skipped; a layout that goes through
    /// clears it.
    /// </summary>
    private bool relayoutAfterDeal;

    private Pose AtuPose => layout.AtuSlot(aside: layout.LastStackReached(wallDrawn));

    internal Vector3 NextDiscardPlace => layout.DiscardSlot(rowViews.Count, rowViews.Count + 1, faceDown: false).Position;

    /// <summary>An opponent's tiles stand centred in both rows of the rack, the bigger half above.</summary>
    internal Pose OpponentPose(int seat, int index, int count)
    {
        // Rounds up, so an odd tile goes above: with two rows, 7 tiles give 4 and 3, and index 5
        // is place 1 of the lower row.
        var upper = (count + 1) / MasaLayout.Rows;
        var (row, place, inRow) = index < upper ? (0, index, upper) : (1, index - upper, count - upper);
        var slot = place + (MasaLayout.SlotsPerRow - inRow) / 2;
        // A row with more tiles than slots starts left of slot 0, so the tiles beyond either end
        // share the end slots.
        return layout.RackSlot(seat, row, Math.Clamp(slot, 0, MasaLayout.SlotsPerRow - 1));
    }

    /// <summary>
    /// A view without a slot gets the pose it has now, so moving it there changes nothing.
    /// </summary>
    internal Pose PoseInRack(TileView view) =>
        rack.TryFind(view, out var row, out var slot) ? layout.RackSlot(Me, row, slot) : view.Pose;

    private void RefitCamera()
    {
        if (aranjeazaCameraSiLumina && layout.UpdateCamera(cam))
        {
            RelayoutTable();
        }
    }

    private void RelayoutTable()
    {
        if (feltPicture is not null)
        {
            ApplyFeltPicture();
        }
        // The felt picture above is renewed even during a deal, but the tiles are still travelling
        // and are left alone.
        relayoutAfterDeal = dealing;
        if (dealing)
        {
            return;
        }

        for (var seat = 0; seat < handViews.Length; seat++)
        {
            LayoutOpponent(seat, snap: true);
        }
        rack.ApplyPoses(layout);
        LayoutWall();
        PlaceAtu();
        LayoutDiscardRow(closingView);
        LayoutAllMelds();
    }

    private void RefreshHand(int seat)
    {
        if (seat == Me)
        {
            rack.ApplyPoses(layout);
        }
        else
        {
            LayoutOpponent(seat, snap: false);
        }
    }

    private void LayoutOpponent(int seat, bool snap)
    {
        var views = handViews[seat];
        for (var i = 0; i < views.Count; i++)
        {
            var pose = OpponentPose(seat, i, views.Count);
            if (snap)
            {
                views[i].SnapTo(pose);
            }
            else
            {
                views[i].MoveTo(pose);
            }
        }
    }

    private void LayoutWall()
    {
        for (var i = 0; i < wallViews.Count; i++)
        {
            // Slots are counted from the full wall: after 10 draws the first view left stands in
            // slot 10, so a draw doesn't shift the others.
            MoveUnlessDragged(wallViews[i], layout.WallSlot(i + wallDrawn));
        }
    }

    private void PlaceAtu() => MoveUnlessDragged(atuView, AtuPose);

    private void LayoutDiscardRow(TileView? closing = null)
    {
        // The closing tile counts towards the row's length: 5 open tiles and a closing one are
        // laid as 6, with the closing one at index 5.
        var count = rowViews.Count + (closing is null ? 0 : 1);
        for (var i = 0; i < rowViews.Count; i++)
        {
            MoveUnlessDragged(rowViews[i], layout.DiscardSlot(i, count, faceDown: false));
        }
        closing?.MoveTo(layout.DiscardSlot(rowViews.Count, count, faceDown: true));
    }

    // Loops rather than queries: their generic code, used for the first time, took 0.5 to 1 ms of the first lesson's frame.
    private void LayoutAllMelds()
    {
        var columns = new List<List<TileView>>[numarJucatori];
        var sizes = new int[numarJucatori][];
        for (var seat = 0; seat < columns.Length; seat++)
        {
            columns[seat] = MeldViewsOf(seat);
            sizes[seat] = SizesOf(columns[seat]);
        }

        var poses = layout.MeldColumns(sizes);
        for (var seat = 0; seat < columns.Length; seat++)
        {
            var next = 0;
            foreach (var views in columns[seat])
            {
                foreach (var view in views)
                {
                    // The poses of a seat form one run across its melds: after a meld of 3, the
                    // next begins at pose 3. Sizes and views must therefore come from the same
                    // list, in the same order.
                    view.MoveTo(poses[seat][next++]);
                    view.SetLocked(game.IsSpentJoker(view.Tile));
                }
            }
        }
    }

    private static int[] SizesOf(List<List<TileView>> melds)
    {
        var sizes = new int[melds.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = melds[i].Count;
        }

        return sizes;
    }

    private List<List<TileView>> MeldViewsOf(int seat)
    {
        var melds = new List<List<TileView>>();
        var onTable = game.TableMelds;
        for (var i = 0; i < onTable.Count; i++)
        {
            // Keeps the engine's order of melds, and passes over a meld that has no views yet.
            if (onTable[i].Owner == seat && meldViews.TryGetValue(onTable[i].Id, out var views))
            {
                melds.Add(views);
            }
        }

        return melds;
    }

    private void MoveUnlessDragged(TileView? view, Pose pose)
    {
        if (view != dragView)
        {
            view?.MoveTo(pose);
        }
    }
}
