using Vano.Core.Tests;

namespace Vano.View.Tests;

/// <summary>Sits a test down at a practice table, and checks what lies on it.</summary>
internal static class PracticeRound
{
    private const float SettleSeconds = 0.6f;
    private const float SamePlace = 0.0002f;

    /// <summary>A table whose first deal is done. The bots never move unless given a pause to think in.</summary>
    public static GameFixture Dealt(int seats = 2, int level = 0, int seed = 1, float botPause = 1000f)
    {
        var game = new GameFixture { Options = new() { Seed = seed, BotPause = botPause } }.Start();
        game.Call("TestStart", seats, level);
        game.Until(() => !game.Table.dealing);
        return game;
    }

    /// <summary>Carries on from a staged scene, with another hand for the player and any other change to its state.</summary>
    public static void Stage(this GameFixture game, string hand, Action<StateMessage>? change = null)
    {
        var state = (StagedScene.Of(0) with { Hand = hand }).ToState(game.Table.numarJucatori);
        change?.Invoke(state);
        game.Table.Stage(state);
        game.Wait(SettleSeconds);
    }

    public static TileView RackView(this GameFixture game, string tile) => game.Table.rack.FindTile(Tiles.One(tile))!;

    public static int TimesHeard(this GameFixture game, string sound) =>
        game.Sounds.Count(name => SunetVano.GroupOf(name) == sound);

    /// <summary>Lets the tiles land, then checks that each has one view, showing what it may, where the engine has it.</summary>
    public static void AssertViewsMatchEngine(this GameFixture game)
    {
        game.Wait(SettleSeconds);
        var expected = ExpectedViews(game.Table).ToList();
        Assert.Equal(game.Table.tilesRoot.Children.Count, expected.Count);
        Assert.Equal(expected.Count, expected.DistinctBy(each => each.View).Count());
        Assert.All(expected, each =>
        {
            Assert.Equal(each.Face, each.View.Tile);
            Assert.InRange(Vector3.Distance(each.Place.Position, each.View.Position), 0f, SamePlace);
        });
    }

    /// <summary>Without waiting: no view is held, and each lies or is heading where the engine has its tile.</summary>
    public static void AssertViewsHeadHome(this GameFixture game) => Assert.DoesNotContain(
        ExpectedViews(game.Table), each => each.View.Held || Vector3.Distance(each.Place.Position, each.View.Target) > SamePlace);

    private static IEnumerable<(TileView View, Tile? Face, Pose Place)> ExpectedViews(MasaVano table)
    {
        var (engine, layout) = (table.game, table.layout);
        for (var i = 0; i < engine.DrawPileCount; i++)
        {
            yield return (table.wallViews[i], null, layout.WallSlot(table.wallDrawn + i));
        }
        if (engine.Atu is { } atu)
        {
            yield return (table.atuView!, atu, layout.AtuSlot(layout.LastStackReached(table.wallDrawn)));
        }

        List<Tile> row = engine.ClosingTile is { } closing ? [.. engine.DiscardRow, closing] : [.. engine.DiscardRow];
        foreach (var (i, tile) in row.Index())
        {
            var closes = i == engine.DiscardRow.Count;
            yield return (closes ? table.closingView! : table.rowViews[i], tile, layout.DiscardSlot(i, row.Count, closes));
        }
        foreach (var each in ExpectedMelds(table).Concat(engine.Players.SelectMany(player => ExpectedHand(table, player))))
        {
            yield return each;
        }
    }

    private static IEnumerable<(TileView, Tile?, Pose)> ExpectedHand(MasaVano table, PolvekPlayer player) =>
        player.Hand.Select((tile, i) => player.Index == MasaVano.Me && table.rack.FindTile(tile) is { } view
            ? (view, tile, table.PoseInRack(view))
            : (table.handViews[player.Index][i], (Tile?)null, table.OpponentPose(player.Index, i, player.Hand.Count)));

    private static IEnumerable<(TileView, Tile?, Pose)> ExpectedMelds(MasaVano table)
    {
        var columns = table.game.Players.Select(owner => table.game.TableMelds.Where(meld => meld.Owner == owner.Index).ToList());
        var poses = table.layout.MeldColumns(columns.Select(melds => melds.ConvertAll(meld => meld.Tiles.Count)));
        return columns
            .SelectMany(melds => melds)
            .SelectMany(meld => table.meldViews[meld.Id].Zip(meld.Tiles))
            .Zip(poses.SelectMany(column => column), (pair, pose) => (pair.First, (Tile?)pair.Second, pose));
    }
}
