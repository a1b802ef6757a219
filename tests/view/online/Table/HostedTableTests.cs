/*
 * Runs rounds between the game and a server's engine in one process, joined by the queue in
 * HostedTable, and checks what the table then shows. A test changes the room first, because
 * building the HostedTable already deals and delivers the round. PlayUntil then moves every seat
 * on the server, while Press and Drag act through the game and need a Deliver before the server's
 * answer is seen. The game holds the last server seat and sees itself as local seat 0. The
 * server's time stays at 0, so Game.Wait advances only the game's side.
 */
namespace Vano.View.Tests;

/// <summary>The table's side of a round that a server runs.</summary>
public sealed class HostedTableTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public void The_views_follow_the_server_through_a_round_and_a_rejoin(int seats, bool watching)
    {
        var room = HostedTable.Room(seats);
        (room.Watch, room.Round, room.Players[0].Total, room.Players[1].Name) = (watching, 3, 120, "");
        using var table = new HostedTable(room, firstPlayer: 0);
        var game = table.Game;

        // Stops with a meld on the table, so that the rejoin has to rebuild melds as well as hands
        // from a snapshot taken mid-round.
        table.PlayUntil(round => round.TableMelds.Count > 0);
        game.AssertViewsMatchEngine();
        table.Rejoin();
        game.AssertViewsMatchEngine();
        // A player without a name is called by local seat plus one: of four seats the game holds
        // server seat 3, so seat 1 becomes local 2 and reads "Jucător 3".
        Assert.Contains("Jucător " + (SeatView.ToLocal(1, room.You, seats) + 1), game.Texts);
        table.PlayToEnd();

        game.AssertViewsMatchEngine();
        Assert.Equal(TileSet.TileCount, table.Table.tilesRoot.Children.Count);
        // Server seat 0 comes right after the game's last seat, so its carried 120 and its score
        // for this round meet at local seat 1, whatever the table's size.
        Assert.Equal(120 + PolvekRoundScore.Compute(table.Server.Game).Total[0], table.Table.totals[1]);
        Assert.Contains(game.Texts, text => text.StartsWith("Runda 3   ·"));
        Assert.Equal(watching, game.Texts.Contains("Privești masa: runda asta nu îți aduce și nu te costă nimic."));
        Assert.Equal(watching, game.TimesHeard("rand") == 0);
    }

    [Fact]
    public void Each_meld_of_a_seat_that_wears_an_effect_sparkles_and_no_other()
    {
        var room = HostedTable.Room(4);
        room.Players[1].Effect = 2;
        using var table = new HostedTable(room, firstPlayer: 0);

        table.PlayToEnd();

        var melds = table.Server.Game.TableMelds.Count(meld => meld.Owner == 1);
        Assert.Equal(
            $"efecte pornite: {melds}, ultimul: efectul 2 al lui {room.Players[1].Name}", table.Game.Call("TestEffectsPlayed"));
    }

    [Fact]
    public void A_dropped_tile_lands_when_the_server_agrees_and_goes_back_when_it_does_not()
    {
        using var table = new HostedTable(HostedTable.Room(2), firstPlayer: 1);
        var game = table.Game;
        DiscardFirstTile();
        // The server has already answered into the queue, but nothing is delivered yet: the tile
        // must not land on the game's word alone.
        Assert.Empty(table.Table.rowViews);
        table.Deliver();
        Assert.Single(table.Table.rowViews);
        table.PlayUntil(round => round is { CurrentPlayerIndex: 1, Phase: PolvekPhase.Play });
        game.AssertViewsMatchEngine();

        // From here requests reach no one, so the refusal applied by hand is the only answer to
        // the second drop.
        table.Table.game.Remote = _ => { };
        DiscardFirstTile();
        table.Table.game.Apply(new NetEvent { Kind = NetEventKind.Rejected });

        game.AssertViewsMatchEngine();
        Assert.Equal("Mutarea n-a fost primită de server.", game.Message());

        void DiscardFirstTile() =>
            game.Drag(game.PointOf(table.Table.rack.Groups()[0][0].Position), game.DiscardStrip());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_stops_at_zero_and_runs_for_others_only_among_people(bool bots)
    {
        var room = HostedTable.Room(2);
        (room.Bots, room.Seconds) = (bots, 3);
        using var table = new HostedTable(room, firstPlayer: 0);

        // Twice the turn's 3 seconds, spent while seat 0 is on turn: its card has run down to 0
        // among people and shows no timer among bots, in silence either way.
        table.Game.Wait(6);
        Assert.Equal((bots ? PlayerCard.NoTimer : 0f, 0), (table.Table.CardOf(1).TimeFraction, table.Game.TimesHeard("tic")));
        table.PlayUntil(round => round.CurrentPlayerIndex == 1);
        table.Game.Wait(20);

        Assert.Equal((0f, 5), (table.Table.CardOf(0).TimeFraction, table.Game.TimesHeard("tic")));
        // Running out of time sends nothing by itself: the game is still to draw and waits for no
        // answer.
        Assert.True(table.Table.MyTurn(PolvekPhase.Draw) && !table.Table.game.AwaitingServer);
        Assert.Equal(!bots, table.Game.Host.Canvas.FindPoint("Buton reactii") is not null);
    }

    [Fact]
    public void A_refused_round_waits_for_the_server_to_deal_again()
    {
        using var table = new HostedTable(HostedTable.Room(2), firstPlayer: 1);
        // Not every deal may be refused, so the server deals again, with the same first player,
        // until one can be.
        while (!table.Server.Game.CanRefuseRound())
        {
            table.Server.StartRound(firstPlayer: 1, time: 0);
            table.Deliver();
        }

        table.Game.Press("Refuz jocul");
        table.Game.Press("Refuz jocul");
        table.Deliver();
        table.Game.Wait(5);

        // Both numbers mean the game's own seat, 1 at the server and 0 in the game's numbering.
        Assert.Equal((1, 0), (table.Server.Game.RefusedBy, table.Table.game.RefusedBy));
        Assert.StartsWith("Ai refuzat jocul", table.Game.Message());
    }

    [Fact]
    public void A_seats_name_shows_as_written_in_the_lines_that_tell_of_it()
    {
        var room = HostedTable.Room(2);
        room.Players[0].Name = "<b>Tu</b> mai";
        using var table = new HostedTable(room, firstPlayer: 0);
        while (!table.Server.Game.CanRefuseRound())
        {
            table.Server.StartRound(firstPlayer: 0, time: 0);
            table.Deliver();
        }
        Assert.Contains(table.Game.Texts, text => text.StartsWith("LA RÂND: ‹B›TU‹/B› MAI"));

        // The other seat has no screen here, so its refusal goes straight to the server and comes
        // back over the queue.
        table.Server.Request(0, new GameRequest { Kind = RequestKind.RefuseRound }, time: 0);
        table.Deliver();

        Assert.Contains("‹b›Tu‹/b› mai a refuzat jocul: runda nu se punctează. Se împart din nou piesele…", table.Game.Texts);
    }

    [Fact]
    public void A_finished_tournament_ends_in_its_own_standings()
    {
        // Round 3 of an arena of 3 is the last one, so leaving leads to the standings.
        var room = HostedTable.Room(2);
        (room.Public, room.Arena, room.Round) = (true, 3, 3);
        using var table = new HostedTable(room, firstPlayer: 0);
        table.PlayToEnd();
        (table.Table.arenaEndTitle, table.Table.arenaEndNote) = ("Turneu", "Premiul");

        table.Game.Wait(1);
        table.Game.Press("Părăsește masa");

        // Except keeps the expected texts that are not on screen, so a failure lists just the
        // missing ones.
        Assert.Empty(new[] { "Turneu", "Premiul", "CÂȘTIGĂTOR", "Masă nouă" }.Except(table.Game.Texts));
    }

    [Theory]
    [InlineData(false, 800)]
    [InlineData(true, 1000)]
    public void Leaving_a_staked_table_costs_chips_only_during_a_round(bool roundOver, int chips)
    {
        var room = HostedTable.Room(2);
        (room.Public, room.Level, room.Arena) = (true, 1, 3);
        using var table = new HostedTable(room, firstPlayer: 1);
        Assert.Contains(table.Game.Texts, text => text.StartsWith("RÂNDUL TĂU") && text.EndsWith("TURNEU 1 / 3"));

        // With roundOver false the condition holds at once and no move is made; with true it never
        // holds, and the round is played out.
        table.PlayUntil(_ => !roundOver);
        table.Game.Wait(1);
        table.Game.Press(roundOver ? "Părăsește masa" : "Buton iesire");
        if (!roundOver)
        {
            // Leaving mid-round takes a second press, on a button that names the price: 1000 − 200
            // leaves 800.
            table.Game.Press("Ies din joc  (−200)");
        }

        Assert.Contains("Masă nouă", table.Game.Texts);
        Assert.Equal(chips, table.Table.profil.Chips);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watcher_leaves_for_nothing_and_can_play_afterwards(bool roundOver)
    {
        var room = HostedTable.Room(3);
        (room.Watch, room.Public) = (true, true);
        using var table = new HostedTable(room, firstPlayer: room.You);
        var game = table.Game;
        Assert.Contains(game.Texts, text => text.StartsWith("PRIVEȘTI MASA"));

        table.PlayUntil(_ => !roundOver);
        game.Wait(1);
        game.Press(roundOver ? "Părăsește masa" : "Buton iesire");
        // Long enough for a countdown left running by the abandoned table to be heard as "tic".
        game.Wait(200);

        Assert.True(table.Table.hud.MenuOpen && table.Table.hud.TablesOpen);
        Assert.Equal((Economy.StartingChips, 0), (table.Table.profil.Chips, game.TimesHeard("tic")));
        // The watching flag is static and outlives the table, so a new game must show that the
        // player can act again.
        game.Run("call TestTablesClose", "call TestStart 2 0", "until TestDealt");
        Assert.Contains("Aranjează", game.Texts);
    }
}
