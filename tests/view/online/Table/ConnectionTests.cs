using System.Globalization;

namespace Vano.View.Tests;

/// <summary>The table connection at the test peer: pings, silence, lost links, and what the server says as it goes.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public void A_ping_goes_out_every_15_s_and_45_s_of_silence_is_a_lost_link_that_is_mended()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;

        StepRealTime(game, 16);
        game.Until(() => play.Peer.Control("tables/heard").Contains("ping", StringComparison.Ordinal), 5f);

        play.Peer.Switch("Silent", true);
        StepRealTime(game, 46);
        play.Peer.Switch("Silent", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        game.Run("until TestNetPlaying");
    }

    [Fact]
    public void A_kick_said_just_before_the_link_closes_ends_the_table_as_an_inactive_leave_and_no_rejoin()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        game.Call("TestSheet", "Ana");
        Assert.NotEqual("inchisa", game.Call("TestSheetState"));

        play.Tables("kick");

        game.Until(() => game.Call("TestNetInRoom") == "false", 10f);
        game.Wait(1);
        Assert.Equal("pierdute 0, refacute 0", game.Call("TestNetLosses"));
        Assert.Equal("fara masa", game.Call("TestNetState"));
        Assert.DoesNotContain("MASA CU BOȚI", game.Texts);
        Assert.Equal("inchisa", game.Call("TestSheetState"));
    }

    [Fact]
    public void Garbage_misfit_events_and_a_state_of_another_table_never_end_the_game()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;

        play.Tables("garbage");
        game.Wait(0.5);
        Assert.Equal("pierdute 0, refacute 0", game.Call("TestNetLosses"));
        play.Tables("badstate");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 20f);
        game.Run("until TestNetPlaying");
        game.Call("TestPilot", -1);
        play.Tables("misfit");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 2, refacute 2", 20f);
        game.Run("until TestNetPlaying", "wait 1.5");

        game.AssertViewsMatchEngine();
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains("Se reia starea de la server.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Twenty_failed_rejoins_half_a_second_then_three_apart_leave_the_table_and_offer_it_again()
    {
        using var play = new PeerGame().AtBotsTable();
        var (game, clock) = (play.Game, play.Game.Host.Clock);
        play.Peer.Switch("Refuse", true);
        int Refused() => int.Parse(play.Peer.Control("tables/refused"), CultureInfo.InvariantCulture);

        game.Call("TestNetDrop");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 0", 10f);
        var (seen, gaps) = (clock.RealTime, new List<double>());
        while (gaps.Count < 20)
        {
            if (gaps.Count > 0)
            {
                game.Until(() => game.Call("TestNetRetryDue") == "true", 5f);
                clock.RealTime += 2.8f; // most of the wait for the next try; its last moments run frame by frame
            }
            game.Until(() => Refused() > gaps.Count, 10f);
            gaps.Add(clock.RealTime - seen);
            seen = clock.RealTime;
        }
        game.Until(() => game.Call("TestNetInRoom") == "false", 5f);

        Assert.InRange(gaps[0], 0.45, 1.5);
        Assert.All(gaps[1..], gap => Assert.InRange(gap, 2.95, 4));
        StepRealTime(game, 10);
        Assert.Equal(20, Refused());
        game.UntilShown("Erai în mijlocul unei runde");
        Assert.Equal("masa tinuta minte", game.Call("TestSavedTable"));
    }

    [Fact]
    public void A_refused_rejoin_is_told_and_is_one_failed_try_and_twenty_of_them_leave_the_table()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        play.Peer.Switch("RejoinError", "Masa nu mai există.");
        int Rejoins() => play.Peer.Control("tables/heard").Split(' ').Count(type => type == "rejoin");

        game.Call("TestNetDrop");
        for (var tries = 0; tries < 20; tries++)
        {
            game.Until(() => game.Call("TestNetRetryDue") == "true", 10f);
            StepRealTime(game, 3);
            game.Until(() => Rejoins() > tries, 10f);
        }
        game.Until(() => game.Call("TestNetInRoom") == "false", 10f);

        game.UntilShown("Masa nu mai există.");
        game.UntilShown("Erai în mijlocul unei runde");
        Assert.Equal(20, Rejoins());
    }

    [Fact]
    public void A_misfit_said_just_before_the_link_closes_is_one_loss_whose_rejoin_starts_half_a_second_later()
    {
        using var play = new PeerGame().AtBotsTable();
        var (game, clock) = (play.Game, play.Game.Host.Clock);
        game.Run("until TestNetPlaying");
        game.Call("TestNetHold", 60f); // so that the misfit still waits in the queue when the link closes

        play.Tables("misfit", "&close=1");

        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 0", 10f);
        var lostAt = clock.RealTime;
        game.Until(() => play.Peer.Control("tables/heard").Contains("rejoin", StringComparison.Ordinal), 10f);
        Assert.InRange(clock.RealTime - lostAt, 0f, 1.5f);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 10f);
        game.Run("until TestNetPlaying");
    }

    [Theory]
    [InlineData("state")]
    [InlineData("end")]
    public void Hands_whose_sizes_add_up_past_the_largest_number_are_a_misfit_that_the_rejoin_mends(string kind)
    {
        using var play = new PeerGame().AtBotsTable(seats: 3);
        var game = play.Game;
        game.Run("until TestNetPlaying");

        play.Tables("overflow", $"&kind={kind}");

        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 20f);
        game.Run("until TestNetPlaying");
        Assert.Single(game.Logged, entry => entry.Message.Contains("Se reia starea de la server.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rejoin_that_missed_the_rounds_end_at_the_servers_bots_still_counts_it_in_the_standings()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        play.Peer.Switch("ServerPlays", true);
        var code = play.Code;
        game.Until(() => play.Peer.Control($"tables/state?code={code}").StartsWith("between", StringComparison.Ordinal), 30f);
        var totals = ServerTotals(play, code);

        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetInRoom") == "false" && game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);

        Assert.Equal(totals, TotalsShown(play));
        // The round is one of the match's, and its leader won it.
        game.UntilShown("Masă nouă");
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("Ai părăsit masa după o rundă", StringComparison.Ordinal));
        Assert.Contains("CÂȘTIGĂTOR", game.Texts);
    }

    [Theory]
    [InlineData(true)]  // the server's bots: the table is left, for its standings
    [InlineData(false)] // a public table: the next round is waited for
    public void A_round_whose_end_a_rejoin_missed_is_in_the_history_with_the_points_it_made(bool bots)
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Switch("BetweenMs", 600_000);
        game.Call("TestPilot", 2);
        game.Call(bots ? "TestStart" : "TestQuick", 2, 0);
        game.Run("until TestNetPlaying");
        var code = play.Code;
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        play.Peer.Switch("ServerPlays", true);
        game.Until(() => play.Peer.Control($"tables/state?code={code}").StartsWith("between", StringComparison.Ordinal), 30f);

        play.Peer.Switch("Refuse", false);
        var seated = bots ? "false" : "true";
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetInRoom") == seated, 30f);
        AssertHistoryHoldsOneRoundOfTheTotals(play);

        // Nor is the round a disagreement with the server, to be reported as an error.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("totalul lui", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2)] // back in the round after the one left
    [InlineData(3)] // the next one was played out too: the two make one row, as a return between the rounds gives
    public void A_round_that_ended_and_was_followed_by_the_next_deal_while_the_link_was_down_is_still_in_the_history(int back)
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Switch("BetweenMs", 500);
        play.Peer.Switch("BotEveryMs", 200);
        game.Call("TestPilot", 2);
        game.Call("TestQuick", 2, 0);
        game.Run("until TestNetPlaying");
        var code = play.Code;
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        play.Peer.Switch("ServerPlays", true);
        game.Until(() => play.Peer.Control($"tables/state?code={code}").StartsWith($"playing {back} ", StringComparison.Ordinal),
            60f);

        play.Peer.Switch("ServerPlays", false);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);
        AssertHistoryHoldsOneRoundOfTheTotals(play);
    }

    [Theory]
    [InlineData(true)]  // the guest is let back in between the rounds, to the host's waiting room
    [InlineData(false)] // the guest is back while the deal goes on
    public void A_link_mended_where_no_turn_is_on_gives_the_bar_back_what_the_table_shows(bool between)
    {
        using var play = new PeerGame();
        var host = play.Game;
        host.Run("wait 1", "call TestPilot 2", "call TestNetCreate 2 25", "until TestNetInRoom");
        using var second = new PeerGame(play.Peer);
        var (guest, table) = (second.Game, second.Table);
        guest.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
        host.Run("until TestNetFull", "call TestNetStart");
        guest.Until(() => table.dealing, 30f);
        var code = play.Code;

        if (between)
        {
            // Away while the round is played out: the server plays the guest's seat, the host's bot its own.
            guest.Until(() => guest.Call("TestNetPlaying") == "true", 30f);
            play.Peer.Switch("Refuse", true);
            guest.Call("TestNetDrop");
            host.Until(() => play.Peer.Control($"tables/state?code={code}").StartsWith("between", StringComparison.Ordinal), 120f);
            play.Peer.Switch("Refuse", false);
        }
        else
        {
            guest.Call("TestNetDrop");
        }
        guest.Until(() => guest.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);

        var hud = table.hud;
        Assert.Equal(between, hud.FriendsOpen);
        Assert.Equal(!between, table.dealing);
        Assert.Equal(between ? ("RUNDĂ ÎNCHEIATĂ", "Runda s-a terminat.") : ("SE ÎMPART PIESELE", "Se împart piesele…"),
            (hud.StatusText, hud.MessageText));
    }

    [Theory]
    [InlineData(false)] // the server dealt the next round meanwhile
    [InlineData(true)]  // or waits between the rounds
    public void A_round_after_one_that_ended_unseen_shows_the_chips_that_the_servers_copy_brings(bool between)
    {
        using var play = new PeerGame();
        var (game, peer) = (play.Game, play.Peer);
        peer.Switch("BetweenMs", between ? 600_000 : 500);
        peer.Switch("BotEveryMs", 200);
        game.Call("TestPilot", 2);
        game.Call("TestQuick", 2, 0);
        game.Run("until TestNetPlaying");
        var code = play.Code;
        peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        peer.Switch("ServerPlays", true);
        // While the table is away the account is given chips, and the profile takes them.
        peer.Control($"services/op?id={game.Table.profil.Id}", Json.Write(new AdminOp { Id = 1, Kind = "chips_add", Value = 500 }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.LastOp == 1, 15f);
        var awaited = between ? "between 1 " : "playing 2 ";
        game.Until(() => peer.Control($"tables/state?code={code}").StartsWith(awaited, StringComparison.Ordinal), 60f);

        peer.Switch("BetweenMs", 600_000);
        peer.Switch("ServerPlays", false);
        peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        if (between)
        {
            game.Until(() => game.Call("TestNetBetween") == "true", 30f);
            game.Call("TestNetStart");
        }

        game.Until(() => game.Call("TestNetPlaying") == "true", 30f);
        game.Until(() => game.Call("TestRoundOver") == "true", 120f);
        game.Until(() => game.Table.hud.RoundEndOpen, 10f);
        var shown = game.Table.hud.RoundEndProgress.ChipsAfter;

        // The server's copy brings both rounds and the gift: the chips that the end showed are those that the player holds.
        game.UntilSynced(peer);
        Assert.Equal(game.Table.profil.Chips, shown);
    }

    /// <summary>The history shows one round, which made the table's totals: its row and its TOTAL agree with the seat cards.</summary>
    private static void AssertHistoryHoldsOneRoundOfTheTotals(PeerGame play)
    {
        play.Game.Call("TestHistory");
        play.Game.Wait(0.5);

        var history = play.Game.Node("Interfata/Istoric/Panou")!;
        var totals = play.Table.totals.Select(Kit.Points);
        Assert.Equal(["TOTAL", .. totals], ShownTexts.Under(history.Find("Total")!));
        Assert.Equal(["1", .. totals.Select(total => total.StartsWith('−') || total == "0" ? total : "+" + total)],
            ShownTexts.Under(history.Find("Lista")!));
    }

    [Fact]
    public void A_rejoin_that_finds_the_tournament_played_out_ends_in_its_standings_rather_than_a_wait_for_another_round()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = AtLastTournamentRound(play);

        // Away for the last round, which the server plays out in the player's place.
        var totals = AwayWhileItIsPlayedOut(play, code);

        game.UntilShown("Masă nouă");
        Assert.False(play.Table.hud.FriendsOpen);
        var note = $"Turneu de {Economy.ArenaRounds} runde   ·   ";
        Assert.Contains(game.Texts, text => text.StartsWith(note, StringComparison.Ordinal));
        Assert.Equal(totals, TotalsShown(play));
    }

    [Fact]
    public void A_link_lost_at_a_tournaments_last_round_end_leaves_it_for_its_standings_rather_than_the_menu()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = AtTournamentRoundEnd(play, Economy.ArenaRounds, breakMs: 60000);
        var totals = ServerTotals(play, code);

        play.Tables("drop");
        game.Until(() => game.Call("TestNetInRoom") == "false", 30f);

        game.UntilShown("Masă nouă");
        Assert.Equal(totals, TotalsShown(play));
        Assert.Equal($"runde in istoric: {Economy.ArenaRounds}", game.Call("TestHistoryFill", 0));
    }

    [Fact]
    public void A_link_mended_at_a_rounds_end_gives_the_table_back_its_end_rather_than_the_lost_links_words()
    {
        using var play = new PeerGame();
        var game = play.Game;
        AtTournamentRoundEnd(play, 1, breakMs: 60000);

        game.Call("TestPilot", -1);
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        var hud = play.Table.hud;
        Assert.Equal(("FĂRĂ LEGĂTURĂ", "Se reface legătura cu serverul… Jocul te așteaptă."),
            (hud.StatusText, hud.MessageText));
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);

        Assert.True(hud.RoundEndOpen);
        Assert.Equal("RUNDĂ ÎNCHEIATĂ", hud.StatusText);
        Assert.StartsWith("Turneu: runda 2 din ", hud.MessageText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_return_from_the_break_before_a_tournaments_last_round_played_out_meanwhile_counts_it_in_the_standings()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = AtTournamentRoundEnd(play, Economy.ArenaRounds - 1, breakMs: 3000);

        // Away from the end of the round before the last one: the server deals the last round and plays it out.
        var totals = AwayWhileItIsPlayedOut(play, code);

        // The end of the round before no longer stands for the table: the tournament's standings do, with every round in.
        game.UntilShown("Masă nouă");
        Assert.False(play.Table.hud.RoundEndOpen);
        Assert.Equal(totals, TotalsShown(play));
        Assert.Equal($"runde in istoric: {Economy.ArenaRounds}", game.Call("TestHistoryFill", 0));
    }

    [Fact]
    public void A_return_to_a_round_dealt_after_one_played_out_meanwhile_keeps_that_round_in_the_history()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = AtTournamentRoundEnd(play, 1, breakMs: 3000);

        // Away from the first round's end for all of the second, played out at once, and back while the third one lasts.
        game.Call("TestPilot", -1);
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        play.Peer.Switch("BetweenMs", 2000);
        var state = () => play.Peer.Control($"tables/state?code={code}");
        game.Until(() => state().StartsWith("between 2 ", StringComparison.Ordinal), 120f);
        play.Peer.Switch("BotEveryMs", 1000);
        game.Until(() => state().StartsWith("playing 3 ", StringComparison.Ordinal), 30f);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);

        Assert.Equal("runde in istoric: 2", game.Call("TestHistoryFill", 0));
    }

    [Fact]
    public void A_return_after_a_restart_to_a_tournament_played_out_meanwhile_tells_its_result_and_goes_back_to_the_menu()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = AtLastTournamentRound(play);

        game.Restart(TimeSpan.FromMinutes(2));
        game.UntilShown("Erai în mijlocul unei runde");
        game.Until(() => PlayedOut(play, code), 120f);
        game.Click("Înapoi la masă");
        game.UntilShown("TURNEU ÎNCHEIAT");

        // The player is back at the menu the return began from, with no tournament standings left to show later.
        Assert.False(play.Table.hud.FriendsOpen);
        Assert.Equal("false", game.Call("TestNetInRoom"));
        Assert.True(play.Table.hud.MenuOpen);
        Assert.False(play.Table.hud.TableSetupOpen);
        Assert.Null(play.Table.arenaEndTitle);
        Assert.EndsWith("rejoin leave", play.Peer.Control("tables/heard"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tournament_shared_by_a_tie_marks_each_of_its_winners_in_the_standings()
    {
        using var play = new PeerGame();
        var game = play.Game;
        AtLastTournamentRound(play);
        play.Peer.Switch("ArenaWinner", string.Join(", ", play.Table.names));

        game.Until(() => game.Texts.Contains("Clasamentul turneului"), 120f);
        game.Click("Clasamentul turneului");
        game.UntilShown("Masă nouă");

        game.Wait(2); // the rows come in one after another
        Assert.Contains("Ai câștigat turneul!", game.Texts);
        Assert.Equal(play.Table.names.Length, game.Texts.Count(text => text == "CÂȘTIGĂTOR"));
    }

    [Theory]
    [InlineData(true)]  // the deal comes to its end
    [InlineData(false)] // the player moves a tile on the rack
    public void While_the_link_is_mended_the_table_keeps_saying_so_rather_than_whose_turn_it_is(bool duringDeal)
    {
        using var play = new PeerGame();
        var (game, table) = (play.Game, play.Table);
        game.Call("TestStart", 2, 0);
        game.Until(() => table.room is { Bots: true } && (duringDeal ? table.dealing : game.Call("TestNetPlaying") == "true"), 30f);

        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        if (duringDeal)
        {
            game.Until(() => !table.dealing, 30f);
        }
        else
        {
            var tile = table.rack.Groups()[0][0];
            game.Drag(game.PointOf(tile.Position), game.Slot(0, table.rack.SlotCount - 1));
        }

        Assert.Contains("FĂRĂ LEGĂTURĂ", game.Texts);
        Assert.Equal("Se reface legătura cu serverul… Jocul te așteaptă.", game.Message());
    }

    [Fact]
    public void A_rejoin_to_the_round_under_way_keeps_the_rack_as_the_player_left_it()
    {
        using var play = new PeerGame();
        var (game, table) = (play.Game, play.Table);
        AtMyFirstDraw(play);

        // Sorted by colour, then one tile moved by hand while the link is down: nothing that arranging by melds would give.
        game.Call("TestArrange");
        game.Call("TestArrange");
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        game.Drag(game.PointOf(table.rack.Groups()[0][0].Position), game.Slot(0, table.rack.SlotCount - 1));
        var before = Slots(table);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        game.Wait(1);

        var hand = table.game.Players[MasaVano.Me].Hand.Select(tile => tile.ToString()).ToHashSet();
        Assert.Equal(before.Where(cell => hand.Contains(cell.Split(' ')[1])), Slots(table).Where(before.Contains));
        Assert.All(table.rack.Views(), view => Assert.Equal(table.PoseInRack(view).Position, view.Target));
    }

    [Fact]
    public void A_stock_tile_drawn_while_the_link_is_down_goes_back_at_once_as_a_move_the_server_did_not_get()
    {
        using var play = new PeerGame();
        var (game, table) = (play.Game, play.Table);
        AtMyFirstDraw(play);
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");

        var stock = table.wallViews[0];
        game.Drag(game.PointOf(stock.Position), game.Slot(0, table.rack.SlotCount - 1));
        game.Wait(0.5);

        // No answer is coming: the tile would have hung where it was let go, and every later move waited for that answer.
        Assert.False(stock.Held);
        Assert.Equal(table.layout.WallSlot(table.wallDrawn).Position, stock.Target);
        Assert.False(table.game.AwaitingServer);
        Assert.Contains("Mutarea n-a fost primită de server.", game.Texts);

        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);
        game.Drag(game.PointOf(table.wallViews[0].Position), game.Slot(0, table.rack.SlotCount - 1));
        game.Until(() => table.game.Phase == PolvekPhase.Play, 10f);
    }

    [Theory]
    [InlineData(false)] // the link drops
    [InlineData(true)]  // the replica no longer fits the server, which closes the link to bring the round again
    public void A_rejoin_to_the_round_under_way_keeps_the_rack_and_its_undo_steps(bool misfit)
    {
        using var play = new PeerGame();
        var (game, table) = (play.Game, play.Table);
        AtMyFirstDraw(play);

        // Sorted by colour, then by number: two steps of undo.
        game.Call("TestArrange");
        game.Call("TestArrange");
        var byColour = Slots(table);
        game.Call("TestArrange");
        var byNumber = Slots(table);
        Assert.NotEqual(byColour, byNumber);
        CutAndRejoin(play, misfit);
        game.Wait(1);
        Assert.Equal(byNumber, Slots(table));

        Assert.Equal("pași rămași: 1", game.Call("TestUndo"));
        Assert.Equal(byColour, Slots(table));
        Assert.All(table.rack.Views(), view => Assert.Equal(table.PoseInRack(view).Position, view.Target));
    }

    [Theory]
    [InlineData(false)] // the link drops
    [InlineData(true)]  // the replica no longer fits the server
    public void A_rejoin_to_the_round_under_way_keeps_what_the_player_took_from_the_row_and_the_jokers_replaced(bool misfit)
    {
        using var play = new PeerGame();
        // A deal in which the player's bot takes from the row early in the first round.
        play.Peer.Switch("DealSeed", 1);
        var (game, table) = (play.Game, play.Table);
        game.Call("TestPilot", 2);
        game.Call("TestStart", 2, 0);
        game.Until(
            () => table.room is { Bots: true } && table.roundBiggestRowTake > 0 && game.Call("TestRoundOver") == "false", 60f);
        game.Call("TestPilot", -1);
        var counted = (table.roundJokersReplaced, table.roundBiggestRowTake);

        CutAndRejoin(play, misfit);
        game.Wait(1);

        // They count for the round's achievements at its end, as the rest of the round does.
        Assert.Equal(counted, (table.roundJokersReplaced, table.roundBiggestRowTake));
    }

    [Fact]
    public void A_hand_dealt_anew_while_the_link_is_down_comes_back_sorted_as_a_new_deal()
    {
        using var play = new PeerGame();
        play.Peer.Switch("DealSeed", BotsTableTests.RefusedDealSeed());
        var (game, table) = (play.Game, play.Table);
        game.Call("TestStart", 2, 0);
        game.Until(() => game.Call("TestNetPlaying") == "true" && game.Call("TestMyTurn") == "true", 30f);
        var (refused, atu) = (play.Tables("hand", "&seat=1"), table.game.RoundAtu);

        // The server plays the turn for the player while the link is down, and the bot refuses its hand: the round keeps its
        // number, but every hand is dealt again.
        play.Peer.Switch("ServerPlays", true);
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        game.Until(() => play.Tables("hand", "&seat=1") != refused, 30f);
        play.Peer.Switch("ServerPlays", false);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        game.Wait(1);

        Assert.NotEqual(atu, table.game.RoundAtu);
        var shown = Slots(table);
        table.rack.Arrange(table.game.Players[MasaVano.Me].Hand);
        Assert.Equal(Slots(table), shown);
    }

    [Fact]
    public void A_tap_on_a_rack_tile_while_a_slow_draw_is_on_its_way_leaves_the_tile_its_chosen_slot()
    {
        using var play = new PeerGame();
        var (game, table) = (play.Game, play.Table);
        game.Call("TestStart", 2, 0);
        game.Until(() => game.Call("TestNetPlaying") == "true" && table.game.Phase == PolvekPhase.Draw
            && game.Call("TestMyTurn") == "true", 60f);

        play.Peer.Switch("DelayMs", 3000);
        var drawn = table.wallViews[0];
        var chosen = table.rack.SlotCount - 1;
        game.Drag(game.Stock(), game.Slot(0, chosen));
        game.Tap(game.PointOf(table.rack.Groups()[0][0].Position));
        game.Until(() => table.rack.Contains(drawn), 30f);

        table.rack.TryFind(drawn, out var row, out var slot);
        Assert.Equal((0, chosen), (row, slot));
    }

    [Fact]
    public void A_rejoin_that_finds_the_round_played_out_leaves_its_clock_still_and_silent()
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Switch("BetweenMs", 60000);
        game.Call("TestQuick", 2, 0);
        game.Run("until TestQuickPlaying");
        game.Until(() => game.Call("TestMyTurn") == "true" && game.Call("TestNetPlaying") == "true", 30f);
        var code = play.Code;

        // Away on the player's own turn, while the server plays the round out in the player's place.
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        game.Until(() => play.Peer.Control($"tables/state?code={code}").StartsWith("between", StringComparison.Ordinal), 60f);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        var (ticks, left) = (game.TimesHeard("tic"), play.Table.turnTimeLeft);
        game.Wait(play.Table.room!.Seconds + 5);

        Assert.Equal((ticks, left), (game.TimesHeard("tic"), play.Table.turnTimeLeft));
    }

    [Theory]
    [InlineData("Quickerror", "Masa e în reparații.")]
    [InlineData("Quickclosed", "Serverul se actualizează.")]
    public void A_refused_seat_request_starts_a_practice_round_with_the_servers_reason(string how, string why)
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Switch(how, why);

        game.Call("TestStart", 2, 0);

        game.Until(() => game.Texts.Any(text => text.Contains(why.TrimEnd('.'), StringComparison.Ordinal)
            || text == "SERVERUL SE ACTUALIZEAZĂ"), 10f);
        Assert.Equal("fara masa", game.Call("TestNetState"));
        Assert.False(play.Table.hud.TableSetupOpen);
    }

    /// <summary>The link drops, or the server closes it on an event that the replica cannot follow; the rejoin comes back.</summary>
    private static void CutAndRejoin(PeerGame play, bool misfit)
    {
        var game = play.Game;
        if (misfit)
        {
            play.Tables("misfit");
        }
        else
        {
            play.Peer.Switch("Refuse", true);
            game.Call("TestNetDrop");
            play.Peer.Switch("Refuse", false);
        }
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);
    }

    /// <summary>Each tile on the rack with its row and slot, such as "0:17 5R".</summary>
    private static List<string> Slots(MasaVano table)
    {
        var grid = table.rack.Snapshot();
        return [.. from row in Enumerable.Range(0, grid.GetLength(0))
                   from slot in Enumerable.Range(0, grid.GetLength(1))
                   where grid[row, slot] is not null
                   select $"{row}:{slot} {grid[row, slot]!.Tile}"];
    }

    /// <summary>Real time passes between two frames, as when the network is slow; game time takes only its usual step.</summary>
    private static void StepRealTime(GameFixture game, float seconds)
    {
        game.Host.Clock.RealTime += seconds;
        game.Wait(0.1);
    }

    /// <summary>
    /// Sits down at a table of two with the server's bots and waits for the player's first draw. Until then the bot that
    /// begins may still refuse its hand, which the server deals again at once in the same round; from then on the bots wait
    /// for the player, so the round stays as it is while the link is down.
    /// </summary>
    private static void AtMyFirstDraw(PeerGame play)
    {
        var (game, table) = (play.Game, play.Table);
        game.Call("TestStart", 2, 0);
        game.Until(() => table.room is { Bots: true } && game.Call("TestNetPlaying") == "true"
            && game.Call("TestMyTurn") == "true" && table.game.Phase == PolvekPhase.Draw, 30f);
    }

    /// <summary>Plays a tournament of two at the peer up to its last round, and gives the table's code.</summary>
    private static string AtLastTournamentRound(PeerGame play)
    {
        var game = play.Game;
        play.Peer.Switch("BetweenMs", 500);
        game.Call("TestPilot", 2);
        game.Call("TestArena", 2, 0);
        // The room says that the last round plays a moment before its deal reaches the table, which still shows the end
        // of the round before.
        var lastRound = () => play.Table.room is { Round: Economy.ArenaRounds, State: "playing" }
            && play.Table.game.Phase != PolvekPhase.RoundOver;
        game.Until(() => lastRound() && game.Call("TestNetPlaying") == "true", 600f);
        return play.Code;
    }

    /// <summary>Plays a tournament of two at the peer to the end of a round, followed by a break of the given length.</summary>
    private static string AtTournamentRoundEnd(PeerGame play, int round, int breakMs)
    {
        play.Peer.Switch("BetweenMs", breakMs);
        play.Game.Call("TestPilot", 2);
        play.Game.Call("TestArena", 2, 0);
        var ended = () => play.Table.room is { State: "between" } room && room.Round == round && play.Table.hud.RoundEndOpen;
        play.Game.Until(ended, 600f);
        return play.Code;
    }

    /// <summary>
    /// Cuts the link and keeps the server from taking it back until the tournament is played out, then lets the table come
    /// back and leave it; gives the totals that the server ended it with.
    /// </summary>
    private static string[] AwayWhileItIsPlayedOut(PeerGame play, string code)
    {
        var game = play.Game;
        game.Call("TestPilot", -1);
        play.Peer.Switch("Refuse", true);
        game.Call("TestNetDrop");
        game.Until(() => PlayedOut(play, code), 120f);
        var totals = ServerTotals(play, code);
        play.Peer.Switch("Refuse", false);
        game.Until(() => game.Call("TestNetInRoom") == "false" && game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        return totals;
    }

    /// <summary>Each seat's "name=total" in the server's state of the table, sorted.</summary>
    private static string[] ServerTotals(PeerGame play, string code) =>
        [.. play.Peer.Control($"tables/state?code={code}").Split(' ')[2..].Order()];

    /// <summary>Each seat's "name=total" at the table, sorted as the server's state is compared with it.</summary>
    private static string[] TotalsShown(PeerGame play)
    {
        var (names, shown) = (play.Table.names, play.Game.Call("TestNetTotals").Split(' '));
        return [.. names.Select((name, seat) => $"{name}={shown[seat]}").Order()];
    }

    /// <summary>The server has played the tournament's last round to its end.</summary>
    private static bool PlayedOut(PeerGame play, string code) => play.Peer.Control($"tables/state?code={code}")
        .StartsWith($"between {Economy.ArenaRounds} ", StringComparison.Ordinal);
}
