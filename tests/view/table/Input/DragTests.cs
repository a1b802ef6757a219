/*
 * Moves tiles with the simulated pointer at a dealt or staged table and checks where they end up,
 * what the player is told and whether the engine's phase moved on. Most tests stage a hand or a
 * numbered scene, drag, and then compare the rack, the melds or the message;
 * AssertViewsMatchEngine closes most of them, so that a refused drop must leave views and engine
 * in agreement. A drag is either one call to Drag, or a Press or Hold followed by Glide and Drop
 * when something has to be checked or changed while the tile is held. Two tests set a room and
 * collect the engine's requests in a list, which stands in for the server.
 */
using Vano.Core.Tests;
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class DragTests : IDisposable
{
    private const string WentBack = "Piesa s-a întors pe tablă.";

    private readonly GameFixture game = PracticeRound.Dealt();

    private PolvekGame Engine => game.Table.game;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Any_stock_tile_brings_the_top_one_and_only_a_drop_at_the_rack_draws_it()
    {
        // Seat 0 discards and the other seat plays its turn straight on the engine, which brings
        // the player to the draw phase without using the pointer.
        Engine.Discard(Engine.Players[0].Hand[0]);
        Engine.AutoPlayTurn(new SeededRandom(1), null);
        game.Wait(1);
        var (top, anotherStack) = (game.Table.wallViews[0], game.PointOf(game.Table.wallViews[20].Position));

        game.Drag(anotherStack, game.Felt());
        Assert.Equal(PolvekPhase.Draw, Engine.Phase);
        game.AssertViewsMatchEngine();

        // The press lands on the stack at index 20, yet the view found in the slot is the one from
        // index 0.
        game.Drag(anotherStack, game.Slot(1, 8));
        game.Table.rack.TryFind(top, out var row, out var slot);
        Assert.Equal((1, 8), (row, slot));
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_rack_tile_that_is_not_played_goes_back_and_is_told_why_only_when_that_helps()
    {
        Scene(8);
        var rack = game.Rack();

        // This point is level with the rack's row but at the screen's left side, and the tile
        // returns without a word. The felt earns a message without the error sound, and a meld
        // that refuses the tile earns both.
        game.Drag("12R", game.Slot(1, 0) with { X = 20f });
        Assert.DoesNotContain(WentBack, game.Message());
        game.Drag("12R", game.Felt());
        Assert.StartsWith(WentBack, game.Message());
        Assert.Equal(0, game.TimesHeard("eroare"));

        game.Drag("12R", game.At("10A"));
        Assert.Equal("Piesa 12R nu se potrivește la formația aceea.", game.Message());
        Assert.Equal(1, game.TimesHeard("eroare"));
        Assert.Equal(rack, game.Rack());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void Nothing_is_discarded_before_the_draw()
    {
        Scene(0);
        game.Drag("9G", game.DiscardStrip());
        Assert.Equal(2, Engine.DiscardRow.Count);
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_tile_that_frees_a_joker_lights_its_meld_until_the_drop()
    {
        Scene(8);
        // The tile is pressed and moved but not released, because the lit meld and the advice
        // exist only while it is held.
        game.Hand.Press(game.At("6G"));
        game.Hand.Glide(game.Felt());
        Assert.Equal("5G 7G JK", game.Lit());
        Assert.StartsWith("Cu piesa 6G poți lua un joker", game.Message());

        // The drop is on 7G, not on the joker itself: anywhere on the meld makes the exchange. The
        // freed joker must then be placed, so the discard that follows is refused.
        game.Drop(game.At("7G"));
        Assert.Equal("9A 10A 11A | 5G 6G 7G", game.Melds());
        Assert.Equal("", game.Lit());

        game.Drag("12R", game.DiscardStrip());
        Assert.StartsWith("Jokerul luat de pe masă trebuie pus", game.Message());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_refused_exchange_is_explained_as_an_exchange()
    {
        Scene(9);
        game.Drag("6G", game.At("JK"));
        Assert.StartsWith("Jokerul acesta a mai fost schimbat o dată", game.Message());

        // With a single tile in hand, the joker could be placed only at the cost of the discard.
        game.Table.Stage((StagedScene.Of(8) with { Hand = "6G" }).ToState(2));
        game.Wait(1);
        game.Drag("6G", game.At("JK"));
        Assert.StartsWith("Jokerul luat trebuie pus într-o formație în aceeași tură", game.Message());
        game.AssertViewsMatchEngine();
    }

    /// <summary>
    /// Each case gives the hand, whether the player has laid down, the tile taken from the row, the
    /// rack tile it is dropped beside, the offset in slots, and the outcome. With 2N 3N in hand, 1N
    /// one slot left of 2N makes 1N 2N 3N, while four slots left of 9G it has no fitting neighbours
    /// and stays. Before laying down, 10R 11R 12R counts 30 points and is refused alone, but goes
    /// down together with 4G 4A 4N.
    /// </summary>
    [Theory]
    [InlineData("2N 3N 7R 9G", true, "1N", "2N", -1, "1N 2N 3N")]
    [InlineData("2N 3N 7R 9G", true, "1N", "3N", 1, "1N 2N 3N")]
    [InlineData("2N 3N 7R JK", true, "1N", null, 0, "1N 2N 3N")]
    [InlineData("2N 3N 7R 9G", true, "1N", "9G", -4, "Piesa 1N nu face o formație cu piesele de lângă.")]
    [InlineData("2N 3N 7R 9G", true, "12R", null, 0, "Nu faci nicio formație cu 12R și")]
    [InlineData("2N 3N 7R 9G", true, "8G", null, 0, "Prima piesă din șir nu se ia niciodată.")]
    [InlineData("9R 10R 11R 13R", true, "12R", null, 0, "10R 11R 12R 13R")] // the richest meld would leave nothing to discard
    [InlineData("2N 3N 7R 9G", false, "1N", "2N", -1, "Până te zuntezi poți lua doar ultima")]
    [InlineData("10R 11R 2G 4N", false, "12R", "11R", 1, "Cu 12R pusă acolo, formațiile de pe tabla ta fac 30 de puncte")]
    [InlineData("10R 11R 2G 4N", false, "12R", null, 0, "Nu te poți zunta cu 12R:")]
    [InlineData("10R 11R 4G 4A 4N 2G", false, "12R", "11R", 1, "10R 11R 12R | 4G 4A 4N")]
    [InlineData("10R 11R 4G 4A 4N 2G", false, "12R", null, 0, "10R 11R 12R")]
    public void A_row_tile_is_taken_with_its_meld_or_stays(
        string hand, bool laidDown, string tile, string? beside, int slots, string outcome)
    {
        int[] row = [.. Tiles.Parse("8G 1N 12R").Select(each => each.Id)];
        game.Stage(hand, state => (state.Row, state.Laid[0]) = (row, laidDown ? 1 : 0));

        // Without a neighbour the tile is dropped where it was picked up, which amounts to a tap,
        // and the game chooses the meld itself.
        game.Drag(tile, beside is null ? game.At(tile) : game.Beside(beside, slots));

        // An outcome that begins with a digit lists melds, so the tile was taken and the phase is
        // Play. Otherwise it is part of a message and the phase is still Draw.
        var taken = char.IsDigit(outcome[0]);
        Assert.Contains(outcome, taken ? game.Melds() : game.Message());
        Assert.Equal(taken ? PolvekPhase.Play : PolvekPhase.Draw, Engine.Phase);
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void An_atu_that_makes_no_meld_where_it_is_dropped_goes_back_still_glowing()
    {
        Scene(2);
        game.Drag("2R", game.Slot(0, 1));
        Assert.Equal("Atu-ul nu face o formație cu piesele lângă care l-ai pus.", game.Message());
        Assert.Equal("2R", game.Lit());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void Holding_a_tile_lifts_its_group_which_moves_only_along_the_rack()
    {
        game.Stage("5N 6N 7N 9G");
        var resting = game.At("7N");
        game.Hold(game.At("6N"), 0.8);
        Assert.True(game.At("7N").Y > resting.Y);
        game.Hand.Release();
        game.AssertViewsMatchEngine();

        // Half a second is enough to lift the group, while the 0.3 seconds in the next test lift
        // one tile.
        game.Hold(game.At("6N"), 0.5);
        game.Drop(game.DiscardStrip());
        Assert.StartsWith("Grupul s-a întors la locul lui", game.Message());
        game.AssertViewsMatchEngine();

        game.Hold(game.At("6N"), 0.5);
        // The group is held by its middle tile, so dropping 6N two slots right of 9G puts 5N one
        // slot and 7N three slots to the right.
        game.Drop(game.Beside("9G", 2));
        Assert.Equal("9G 5N 6N 7N", game.Rack());
        game.AssertViewsMatchEngine();
        // One undo brings back the whole group and leaves no steps, so the move counted as one,
        // and the two earlier lifts that ended where they began counted as none.
        Assert.Equal("pași rămași: 0", game.Call("TestUndo"));
        Assert.Equal("5N 6N 7N | 9G", game.Rack());
    }

    [Fact]
    public void A_shorter_hold_moves_the_tile_alone()
    {
        game.Stage("5N 6N 7N 9G");
        game.Hold(game.At("6N"), 0.3);
        game.Drop(game.Beside("9G", 1));
        Assert.Equal("5N | 7N | 9G 6N", game.Rack());
    }

    [Theory]
    [InlineData(false, "5N | 7N | 9G")]
    [InlineData(true, "9G 5N 6N 7N")]
    public void A_drag_outlives_a_resize(bool wholeGroup, string rack)
    {
        game.Stage("5N 6N 7N 9G", state => state.Phase = (int)PolvekPhase.Play);
        // A hold of zero seconds takes 6N alone, to be discarded; half a second takes the group,
        // to be moved along the rack.
        game.Hold(game.At("6N"), wholeGroup ? 0.5 : 0);
        game.Hand.Glide(game.Felt());

        game.Driver.Resize(new PixelSize(1280, 800));
        // The target is worked out after the resize, since points measured on the old window would
        // no longer lie on the same things.
        game.Drop(wholeGroup ? game.Beside("9G", 2) : game.DiscardStrip());

        Assert.Equal(rack, game.Rack());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void At_a_server_table_a_drawn_tile_takes_its_slot_when_it_arrives()
    {
        game.Stage("5N 6N 7N 9G");
        List<GameRequest> sent = [];
        game.Table.room = new RoomInfo();
        // Requests only gather in the list, so nothing is drawn until the test applies the Draw
        // event itself. The slot chosen at the drop has to be remembered until then, and 8N lands
        // right after 7N.
        Engine.Remote = sent.Add;

        game.Drag(game.Stock(), game.Beside("7N", 1));
        Assert.Single(sent);
        Engine.Apply(new NetEvent { Kind = NetEventKind.Draw, P = 0, A = Tiles.One("8N").Id });

        Assert.Equal("5N 6N 7N 8N | 9G", game.Rack());
        game.AssertViewsMatchEngine();
    }

    [Theory]
    [InlineData(PolvekPhase.Play, "9G")] // on its way to the discard strip
    [InlineData(PolvekPhase.Draw, null)] // from the stock to the rack
    public void A_question_that_opens_during_a_drag_sends_the_tile_back_unplayed(PolvekPhase phase, string? tile)
    {
        game.Stage("5N 6N 7N 9G", state => state.Phase = (int)phase);
        List<GameRequest> sent = [];
        game.Table.room = new RoomInfo { Code = "AB12C", State = "play", Seats = 2 };
        Engine.Remote = sent.Add;
        var rack = game.Rack();

        game.Hand.Press(tile is null ? game.Stock() : game.At(tile));
        game.Hand.Glide(tile is null ? game.Slot(1, 8) : game.DiscardStrip());
        // The join request arrives while the tile hovers over a valid target, so only the open
        // question can stop the release from playing it.
        game.Call("TestSocialNews", Json.Write(new SyncResponse { JoinAskFrom = ["Ana"] }));
        game.Wait(0.3);
        Assert.Contains("Ana vrea să intre la masă", game.Texts);
        game.Hand.Release();
        game.Wait(1);

        Assert.Empty(sent);
        Assert.Equal(rack, game.Rack());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void The_probes_make_the_same_moves_as_the_pointer()
    {
        // The scene is staged afresh before each probe, because a probe really makes its move. The
        // first reply matches the pointer test above: 6G replaces the joker, which then has to be
        // placed.
        Scene(8);
        Assert.Equal(
            "formatia 5G 6G 7G | joker fixat False | trebuie pus jokerul True | pe tabla 3A 4A 6A 12R JK",
            game.Call("TestMeldDrop", 0, 6, 2));
        Scene(0);
        Assert.Equal(
            "grup de 3 piese -> randul 1, locul 12 | pe tabla: 9G 1R 3R | 5N 6N 7N",
            game.Call("TestGroupMove", 3, 6, 2, 3, 3));
        Scene(2);
        Assert.EndsWith(
            "faza RoundOver | castigator 0 | atu pe masa False | piesa de inchidere 7N", game.Call("TestAtuAt", 2, 1, 1));
    }

    private void Scene(int kind)
    {
        game.Call("TestScene", kind);
        // The wait lets the staged tiles settle before a test reads their places on the screen.
        game.Wait(1);
    }
}
