/*
 * Follows the deal from the face-down spread to the finished racks, and checks how a dropped tile
 * finds its meld. The deal is animated: right after TestStart the tiles still lie in the spread,
 * and only "until TestDealt" brings the state where hands, pile and views can be compared with the
 * engine. Two tests disturb the deal midway, by resizing and by leaving.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

public sealed class DealTests
{
    [Fact]
    public void Four_seats_are_dealt_fifteen_and_three_times_fourteen()
    {
        using var game = new GameFixture().Start();
        game.Call("TestStart", 4, 1);
        game.UntilShown("Fără legătură cu serverul: runda nu aduce jetoane, experiență sau puncte în clasament");
        game.Run("until TestDealt");

        // The numbers add up to the whole set: 48 in the pile, 15 + 3 × 14 = 57 in the hands and
        // the atu make 106.
        Assert.Matches(
            @"gramada 48 \(piese vazute 48\), reamestecari 0, vizibile 106, jucatori \S+:15/0( \S+:14/0){3}$",
            game.Call("TestState"));
        Assert.Equal((1, 1), (game.TimesHeard("rand"), game.Services.Vibrations));
        game.AssertViewsMatchEngine();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_spread_has_fifteen_stacks_with_the_atu_on_top_of_the_one_that_it_names(int seats)
    {
        using var game = new GameFixture().Start();
        game.Call("TestStart", seats, 0);
        var table = game.Table;

        var places = table.tilesRoot.Children.Select(view => view.Position).Distinct().ToList();
        var stacks = places.GroupBy(place => place.X).Select(stack => stack.Count()).Order();
        // Fourteen stacks of 7 and one of 8 hold 98 + 8 = 106 tiles. Counting distinct positions
        // also shows that no two tiles lie in the same place.
        Assert.Equal([.. Enumerable.Repeat(7, 14), 8], stacks);
        // Stacks and levels count from 0: an atu with number 5 lies on stack 4, at level 6, the
        // seventh tile up.
        Assert.Equal(table.layout.SpreadSlot(table.game.Atu!.Number - 1, 6, faceUp: true).Position, table.atuView!.Position);
    }

    [Fact]
    public void The_spread_shows_only_backs_and_the_own_tiles_turn_face_up_on_the_way_to_the_rack()
    {
        using var game = new GameFixture().Start();
        game.Call("TestStart", 2, 0);
        var table = game.Table;

        var spread = table.tilesRoot.Children.OfType<TileView>().Where(view => view != table.atuView).ToList();
        // All 106 tiles but the atu, the only one left out of the check for backs.
        Assert.Equal(105, spread.Count);
        Assert.All(spread, view => Assert.Same(TileVisuals.BackMaterial, view.Material));

        game.Run("until TestDealt");
        var own = table.rack.Views().ToList();
        Assert.Equal(15, own.Count);
        Assert.All(own, view => Assert.Equal((TileVisuals.GetMesh(view.Tile!), TileVisuals.TileMaterial), (view.Mesh, view.Material)));
    }

    [Fact]
    public void A_resize_and_bigger_tiles_during_the_deal_lose_no_tile()
    {
        using var game = new GameFixture().Start();
        // The resize and the new tile size come 1.5 s into the deal, while tiles are on their way
        // to places worked out for the old layout.
        game.Run("call TestStart 3 0", "wait 1.5", "resize 2100 900", "call TestTileSize 2", "until TestDealt");

        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void Leaving_during_the_deal_stops_it()
    {
        using var game = new GameFixture().Start();
        // The six seconds after leaving give a deal that was still running time to finish and
        // sound the turn, which must not happen.
        game.Run("call TestStart 2 0", "wait 1", "call TestLeaveConfirm", "wait 6");

        Assert.Equal(0, game.TimesHeard("rand"));
        Assert.Contains("Ai părăsit masa", game.Texts);
    }

    /// <summary>
    /// In the second case 5R fits the run 3R 4R 5R and the set 5R 5A 5N, both of three tiles, so
    /// the one further left is taken.
    /// </summary>
    [Theory]
    [InlineData("9G 4R 5R 6R 7R 9A", "5R", "4R 5R 6R 7R")]  // the longest wins
    [InlineData("3R 4R 5R 5A 5N", "5R", "3R 4R 5R")]        // of equals, the leftmost
    [InlineData("6R 4R 5R", "5R", "4R 5R 6R")]              // put in order
    [InlineData("1A 2A 3A 5R", "5R", null)]                 // a meld beside it is not enough
    public void A_dropped_tile_finds_its_meld(string group, string target, string? meld) =>
        Assert.Equal(meld, Tiles.Text(DropMeld.MeldAround(Tiles.Parse(group), Tiles.One(target))));
}
