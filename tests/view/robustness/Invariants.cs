namespace Vano.View.Tests;

/// <summary>What must hold whatever the player has done.</summary>
internal static class Invariants
{
    /// <summary>Each tile has one view, kept where the engine has the tile. It holds in mid-flight and in mid-drag too.</summary>
    public static void AssertEveryTileHasOneView(this GameFixture game)
    {
        var (table, round) = (game.Table, game.Table.game);
        var rack = table.rack.Snapshot().OfType<TileView>().ToList();
        TileView?[] alone = [table.atuView, table.closingView];
        List<SceneNode> kept =
        [
            .. rack, .. table.wallViews, .. table.rowViews, .. alone.OfType<TileView>(),
            .. table.handViews.SelectMany(hand => hand), .. table.meldViews.Values.SelectMany(meld => meld),
        ];
        Assert.Equal(table.tilesRoot.Children.Count, kept.Count);
        Assert.True(table.tilesRoot.Children.ToHashSet().SetEquals(kept), "A view is kept twice, or by nobody.");

        // Between rounds the table may be bare.
        if (kept.Count == 0 && !game.RoundRuns())
        {
            return;
        }

        Assert.Equal(TileSet.TileCount, kept.Count);
        Assert.Equal(round.DrawPileCount, table.wallViews.Count);
        Assert.Equal(round.Atu, table.atuView?.Tile);
        AssertShow(round.DiscardRow, table.rowViews);

        // One who watches a table at the server has no seat, and no rack.
        IEnumerable<Tile> mine = MasaVano.Me >= 0 ? round.Players[MasaVano.Me].Hand : [];
        AssertShow(mine.OrderBy(tile => tile.Id), rack.OrderBy(view => view.Tile?.Id));
        foreach (var meld in round.TableMelds)
        {
            AssertShow(meld.Tiles, table.meldViews[meld.Id]);
        }
        foreach (var player in round.Players.Where(player => player.Index != MasaVano.Me))
        {
            AssertShow(player.Hand.Select(_ => (Tile?)null), table.handViews[player.Index]);
        }
    }

    /// <summary>With no window open, nothing lies over the tiles that the player moves.</summary>
    public static void AssertTilesInReach(this GameFixture game)
    {
        var table = game.Table;
        if (!game.OpenScreens().Any())
        {
            var tiles = table.rack.Snapshot().OfType<TileView>().Concat(table.rowViews).Concat(table.wallViews.Take(1));
            Assert.All(tiles, view => Assert.True(game.TileLiesAt(game.PointOf(view)), $"{view.Name} cannot be pressed."));
        }
    }

    /// <summary>A round behind the menu or the new-table dialog would play on unseen.</summary>
    public static void AssertNoHiddenRound(this GameFixture game) => Assert.False(
        game.RoundRuns() && game.Table.hud is { MenuOpen: true } or { TableSetupOpen: true }, "A round runs behind the menu.");

    /// <summary>The file on disk, which is all that a power cut would leave, holds the player's belongings.</summary>
    public static void AssertProfileLoads(this GameFixture game)
    {
        var stored = ProfilLocal.Load(new PreferenceStore(new Preferences(game.DataFolder)), Assert.Fail);
        Assert.Equal(Belongings(game.Table.profil), Belongings(stored));
        Assert.True(stored.Chips >= 0, "The chips went below nothing.");
        Assert.Distinct(stored.Owned);
        Assert.Distinct(stored.Achievements);
    }

    private static void AssertShow(IEnumerable<Tile?> tiles, IEnumerable<TileView> views) =>
        Assert.Equal(tiles, views.Select(view => view.Tile));

    public static string Belongings(PlayerProfile p) => string.Join(' ', (object[])
    [
        p.Id, p.Name, p.Chips, p.Xp, p.Tutorial, p.BonusDay, p.WheelDay, p.RescueDay, p.AdventMask,
        p.Felt, p.Rack, p.Frame, p.Avatar, p.Tiles, p.Back, p.Effect, .. p.Owned, .. p.Achievements,
    ]);
}
