namespace Vano.View;

// What the drop of a single tile means. A move that the engine accepts is shown by its event; any other sends the tile back.
public sealed partial class MasaVano
{
    private const int NoMeld = -1;

    /// <summary>How far from a meld's nearest tile, in rack slots, a drop still finds that meld.</summary>
    private const float MeldReach = 0.9f;

    private DropPlace DropPlaceAt(Vector2 screen)
    {
        var onSlot = rack.TryNearestSlot(cam, layout, screen, out var row, out var slot);
        return new DropPlace(screen, row, slot, onSlot, onSlot || rack.IsNearRack(cam, layout, screen));
    }

    private void DropTile(TileView view, DropPlace place)
    {
        var source = dragSource;
        (dragView, dragSource) = (null, DragSource.None);
        ClearHints();
        switch (source)
        {
            case DragSource.Rack:
                DropRackTile(view, place);
                break;
            case DragSource.Wall:
                DropWallTile(view, place);
                break;
            case DragSource.Row:
                DropRowTile(place);
                break;
            case DragSource.Atu:
                DropAtu(place);
                break;
        }
    }

    private void DropRackTile(TileView view, DropPlace place)
    {
        if (place.OnSlot)
        {
            MoveOnRack(view, place);
            ReturnToRack(view);
        }
        else if (Tutorial && !TutAllowsDrop(view.Tile!, place.Screen, out var refusal))
        {
            ReturnToRack(view, refusal);
        }
        else if (MyTurn(PolvekPhase.Play))
        {
            PlayRackTile(view, place);
        }
        else
        {
            ReturnToRack(view);
        }
    }

    private void MoveOnRack(TileView view, DropPlace place)
    {
        Rearrange(() =>
        {
            rack.Remove(view);
            rack.Insert(view, place.Row, place.Slot);
        });
        PlayRackSound();
    }

    private void PlayRackTile(TileView view, DropPlace place)
    {
        if (MeldUnderPointer(place.Screen) is var meldId and not NoMeld)
        {
            if (!TryPlayOnMeld(meldId, view.Tile, out var error))
            {
                ReturnToRack(view, error);
            }
        }
        else if (layout.IsOverDiscardStrip(cam, place.Screen))
        {
            if (!game.Discard(view.Tile, out var error))
            {
                ReturnToRack(view, error);
            }
        }
        else
        {
            ReturnToRack(view);
            if (!place.NearRack)
            {
                Say("Piesa s-a întors pe tablă. Ca s-o arunci, dă-i drumul pe șirul aruncat; ca s-o lipești, peste o formație.");
            }
        }
    }

    /// <summary>Takes the meld's joker with the tile, or else adds the tile to the meld.</summary>
    private bool TryPlayOnMeld(int meldId, Tile? tile, out string? error)
    {
        error = null;
        if ((game.CanReplaceJoker(meldId, tile) && game.ReplaceJoker(meldId, tile, out error))
            || game.AddToMeld(meldId, tile, out var addError))
        {
            return true;
        }

        // A tile that stands for the joker was meant as an exchange, so that is the refusal to explain.
        error ??= game.FitsLockedJoker(meldId, tile)
            ? "Jokerul acesta a mai fost schimbat o dată: rămâne în formația lui până la sfârșitul rundei."
            : addError;
        return false;
    }

    private void DropWallTile(TileView view, DropPlace place)
    {
        var drawn = false;
        if (place.NearRack && MyTurn(PolvekPhase.Draw))
        {
            (hasPendingSlot, pendingRow, pendingSlot) = (place.OnSlot, place.Row, place.Slot);
            drawn = game.DrawFromPile();

            // Only a server's tile is still on its way.
            hasPendingSlot &= drawn && Online;
        }

        if (!drawn)
        {
            view.MoveTo(layout.WallSlot(wallDrawn));
        }
    }

    private void DropRowTile(DropPlace place)
    {
        var taken = place.NearRack
            && MyTurn(PolvekPhase.Draw)
            && (place.OnSlot ? TryTakeFromRowAt(dragRowIndex, place.Row, place.Slot) : TryTakeFromRow(dragRowIndex));
        if (!taken)
        {
            LayoutDiscardRow();
        }
    }

    private void DropAtu(DropPlace place)
    {
        if (place.OnSlot)
        {
            TryCloseWithAtuAt(place.Row, place.Slot);
        }
        else if (place.NearRack)
        {
            TryCloseWithAtu(null);
        }

        PlaceAtu();
    }

    private void ReturnToRack(TileView view, string? refusal = null)
    {
        view.MoveTo(PoseInRack(view));
        ShowRack();
        if (refusal is not null)
        {
            Refuse(refusal);
        }
    }

    /// <summary>
    /// The id of the table meld drawn under a screen point, or else of the one with the tile nearest to it; <see cref="NoMeld"/>
    /// out of reach. The rows of a crowded column lean on each other, so the nearest tile's centre can lie in the row behind.
    /// </summary>
    private int MeldUnderPointer(Vector2 screen) => MeldShownAt(screen) ?? NearestMeld(screen);

    private int? MeldShownAt(Vector2 screen) =>
        host.Scene.Pick(screen, node => node is TileView view && MeldOf(view) is not null) is TileView shown ? MeldOf(shown) : null;

    private int? MeldOf(TileView view)
    {
        foreach (var (meldId, views) in meldViews)
        {
            if (views.Contains(view))
            {
                return meldId;
            }
        }

        return null;
    }

    private int NearestMeld(Vector2 screen)
    {
        var (found, nearest) = (NoMeld, MeldReach * RackPitchOnScreen());
        foreach (var (meldId, views) in meldViews)
        {
            foreach (var view in views)
            {
                var distance = Vector2.Distance(screen, PointOf(view));
                if (distance < nearest)
                {
                    (found, nearest) = (meldId, distance);
                }
            }
        }

        return found;
    }

    private Vector2 PointOf(TileView view) => cam.WorldToScreen(view.Pose.Position);
}
