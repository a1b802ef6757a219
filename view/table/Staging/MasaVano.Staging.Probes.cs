namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Carries the practice round on from a fixed position.</summary>
    public string TestScene(int kind)
    {
        if (Online)
        {
            return "doar la jocul cu boti";
        }
        if (dealing)
        {
            return "se impart piesele";
        }

        var scene = StagedScene.Of(kind);
        Stage(scene.ToState(numarJucatori));
        return $"scena {kind}: pe tabla {scene.Hand} | sir {scene.Row} | atu {scene.Atu}"
            + $" | pot inchide cu atu-ul: {AtuCloser.CanClose(game)}";
    }

    /// <summary>Lays out a crowded practice table, with so many tiles on the player's rack, for a picture, not for play.</summary>
    public string TestCrowded(int handTiles)
    {
        if (Online || dealing)
        {
            return "doar la jocul cu boti, dupa impartire";
        }

        Stage(CrowdedScene.ToState(numarJucatori, handTiles));
        return $"masa plina: {game.TableMelds.Count} formatii | pe tabla {MyHand.Count()} | sir {game.DiscardRow.Count}";
    }

    /// <summary>Drags a tile of the discard row onto the rack, beside the tile named.</summary>
    public string TestRowTake(int rowIndex, int color, int number, int offset)
    {
        if (rowViews.ElementAtOrDefault(rowIndex) is not { } view)
        {
            return "piesa nu e in sir";
        }
        if (!ScreenNear(color, number, offset, out var screen, out var where))
        {
            return where;
        }

        var before = game.TableMelds.Count;
        DragAndDrop(view, screen);
        var melds = game.TableMelds;
        var newest = melds.Count > before ? $" (noua: {Spelled(melds[^1].Tiles)})" : "";
        return $"{where} | formatii pe masa {before} -> {melds.Count}{newest}"
            + $" | faza {game.Phase} | pe tabla {Spelled(MyHand)}";
    }

    internal void Stage(StateMessage state)
    {
        game.LoadState(state);
        game.RevealHiddenTiles();
        ClearViews();
        RebuildViews();
        BeginTurnTime();
        UpdateTurnUI();
    }

    /// <summary>The screen point so many slots to the right of a tile's first copy; false when that is not on the rack.</summary>
    private bool ScreenNear(int color, int number, int offset, out Vector2 screen, out string where)
    {
        var view = RackViewOf(TileText.Piece(color, number, 0));
        if (view is null || !rack.TryFind(view, out var row, out var slot))
        {
            (screen, where) = (Vector2.Zero, NotOnRackAnswer);
            return false;
        }

        (screen, where) = (SlotOnScreen(row, slot + offset), $"randul {row}, locul {slot + offset}");
        return true;
    }
}
