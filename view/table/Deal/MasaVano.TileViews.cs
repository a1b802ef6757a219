namespace Vano.View;

// Every tile of a round has exactly one view, which travels between the collections below until the table is cleared.
public sealed partial class MasaVano
{
    /// <summary>The atu and the first player's extra tile never reach the wall.</summary>
    private const int TilesKeptFromWall = 2;

    internal readonly SceneNode tilesRoot = new("Piese", host.Scene.Root);
    internal readonly LocalRack rack = new();

    /// <summary>The stock, with the next tile to be drawn first.</summary>
    internal readonly List<TileView> wallViews = [];
    internal readonly List<TileView> rowViews = [];
    internal readonly Dictionary<int, List<TileView>> meldViews = [];

    /// <summary>The face-down hand of each seat; the player's own list stays empty.</summary>
    internal List<TileView>[] handViews = [];
    internal TileView? atuView;

    /// <summary>The tile that closed the round, face down at the end of the row.</summary>
    internal TileView? closingView;

    /// <summary>Tiles taken off the wall so far, which is also the slot of the first one left.</summary>
    internal int wallDrawn;

    private TileView? NextWallTile => wallViews.Count > 0 ? wallViews[0] : null;

    private void ClearViews()
    {
        StopDealing();
        ForgetHeldTiles();
        tilesRoot.DestroyChildren();
        atuView = null;
        closingView = null;
        atuHinted = false;
        hinted.Clear();
        rack.Clear();
        rackHistory.Clear();
        layout.SetMyRackSlots(rack.SlotCount);
        wallViews.Clear();
        rowViews.Clear();
        meldViews.Clear();
        handViews = [.. Enumerable.Range(0, numarJucatori).Select(_ => new List<TileView>())];
        wallDrawn = 0;
    }

    /// <summary>Makes every view from the engine's present state, for a round that is joined midway.</summary>
    internal void RebuildViews()
    {
        var start = layout.DiscardSlot(0, 1, faceDown: false);
        for (var seat = 0; seat < numarJucatori; seat++)
        {
            if (seat == Me)
            {
                CreateOwnHand(start);
                rack.ApplyPoses(layout);
            }
            else
            {
                CreateHiddenHand(seat);
            }
        }

        var fullWall = TileSet.TileCount - TilesKeptFromWall - PolvekGame.TilesPerPlayer * numarJucatori;
        wallDrawn = Math.Max(0, fullWall - game.DrawPileCount);
        var wallSlots = Enumerable.Range(wallDrawn, game.DrawPileCount);
        wallViews.AddRange(wallSlots.Select(slot => CreateView(null, layout.WallSlot(slot))));
        atuView = CreateAtuView(AtuPose);
        var row = game.DiscardRow;
        rowViews.AddRange(row.Select((tile, i) => CreateView(tile, layout.DiscardSlot(i, row.Count, faceDown: false))));
        foreach (var meld in game.TableMelds)
        {
            meldViews[meld.Id] = [.. meld.Tiles.Select(tile => CreateView(tile, start))];
        }
        LayoutAllMelds();
    }

    private TileView CreateView(Tile? tile, Pose pose) => TileView.Create(tilesRoot, this, tile, pose);

    private TileView? CreateAtuView(Pose pose) => game.Atu is { } atu ? CreateView(atu, pose) : null;

    /// <summary>Makes the player's tiles at one place, and gives each its slot on the rack without moving it there.</summary>
    private void CreateOwnHand(Pose start)
    {
        MakeRoomInRack();
        foreach (var tile in MyHand)
        {
            rack.AddDrawn(CreateView(tile, start));
        }
        rack.Arrange(MyHand);
    }

    private void CreateHiddenHand(int seat)
    {
        var count = game.Players[seat].Hand.Count;
        handViews[seat].AddRange(Enumerable.Range(0, count).Select(i => CreateView(null, OpponentPose(seat, i, count))));
    }

    private void MakeRoomInRack()
    {
        var slotsBefore = rack.SlotCount;
        pendingSlot += rack.EnsureRoom(MyHand.Count);
        if (rack.SlotCount != slotsBefore)
        {
            layout.SetMyRackSlots(rack.SlotCount);
            rack.ApplyPoses(layout);
        }
    }
}
