/*
 * Seats two games at one test peer and follows a friends' table from its code to the deal and the
 * totals. A GameProcess is driven and read through text answers, while a PeerGame also lets the
 * test look at its table and windows. The two sides keep in step by waiting for states: the guest
 * needs the host's code, and the host starts only when the table is full.
 */
namespace Vano.View.Tests;

/// <summary>Friends' tables at the test peer.</summary>
public sealed class FriendsTableTests
{
    [Fact]
    public void Two_games_play_a_friends_round_at_the_server_and_end_with_equal_totals()
    {
        using var peer = new PeerProcess();
        using var host = new GameProcess(peer.Address, seed: 1);
        using var guest = new GameProcess(peer.Address, seed: 2);

        host.Run("call TestNetCreate 2 15", "until TestNetInRoom");
        // The state begins with "cod" and then the code, so the second word is what the guest
        // needs.
        var code = host.Answer("TestNetState").Split(' ')[1];
        // Sent in small letters on purpose: joining must not depend on the case of the code.
        guest.Run($"call TestNetJoin {code.ToLowerInvariant()}", "until TestNetFull");
        host.Run("until TestNetFull", "call TestPilot 2", "call TestNetStart");
        // Both pilots are on before either side waits for the round's end, because both seats have
        // to play it.
        guest.Run("call TestPilot 2");
        host.Run("until TestNetBetween");
        guest.Run("until TestNetBetween");

        var (hosts, guests) = (host.Answer("TestNetState"), guest.Answer("TestNetState"));
        Assert.Matches($"^cod {code} stare between runda 1 loc 0 .* jucatori ", hosts);
        Assert.Equal(Totals(hosts), Totals(guests));
        Assert.Equal(Totals(hosts), Totals(peer.Control($"tables/state?code={code}")));

        // Keeps the words with an equals sign, cuts each at its bracket and sorts them, so x=35(5)
        // becomes x=35 and the order in which a side lists its players does not matter.
        static string[] Totals(string state) =>
            [.. state.Split(' ').Where(word => word.Contains('=')).Select(word => word.Split('(')[0]).Order()];
    }

    [Fact]
    public void The_hosts_waiting_room_shows_its_code_and_follows_who_comes_and_goes()
    {
        using var play = new PeerGame();
        var game = play.Game;
        game.Run("wait 1", "call TestNetCreate 3 25", "until TestNetInRoom", "wait 0.5");
        Assert.Contains("Masa ta", game.Texts);
        // The overlay spaces the code out: AB12C is shown as A B 1 2 C.
        Assert.Contains(string.Join(' ', play.Code.ToCharArray()), game.Texts);

        using (var guest = new GameProcess(play.Peer.Address, seed: 2))
        {
            guest.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
            game.Until(() => game.Call("TestNetPlayers", 2) == "true", 30f);
            Assert.Contains("Poți porni acum sau mai aștepți jucători.", game.Texts);
            // The guest leaves by its own call and the host is seen to notice it before the
            // process is disposed, so this tests a goodbye and not a lost link.
            guest.Run("call TestNetLeave");
            game.Until(() => game.Call("TestNetPlayers", 2) == "false", 30f);
        }

        Assert.Contains("Pentru joc trebuie minimum doi jucători: așteptăm prietenii…", game.Texts);
    }

    [Fact]
    public void The_countdown_to_the_deal_closes_the_windows_over_the_table()
    {
        using var play = new PeerGame();
        var (game, hud) = (play.Game, play.Table.hud);
        game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        using var guest = new GameProcess(play.Peer.Address, seed: 2);
        guest.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
        game.Run("until TestNetFull", "call TestClubOpen", "call TestEvening", "call TestSocialOpen", "call TestSheet Ana", "wait 0.5");
        // Without this check the last one would also pass for windows that had never opened.
        Assert.Equal((true, true, true, true), (hud.ClubOpen, hud.EveningOpen, hud.SocialOpen, hud.PlayerOpen));

        game.Run("call TestNetStart", "until TestNetCounting");

        Assert.Equal((false, false, false, false), (hud.ClubOpen, hud.EveningOpen, hud.SocialOpen, hud.PlayerOpen));
    }

    /// <summary>
    /// Dropped while gathering, the guest loses its room, counts no loss and is told to come back
    /// with the code. Dropped during the count, it keeps the room and counts one loss and one
    /// recovery.
    /// </summary>
    [Theory]
    [InlineData(false)] // still gathering: the table is joined again with its code
    [InlineData(true)]  // counting down to its deal: the seat is dealt in, and the player is brought back to it
    public void A_link_lost_in_the_waiting_room_gives_the_seat_up_only_before_the_count_to_the_deal(bool counting)
    {
        using var play = new PeerGame();
        var host = play.Game;
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        using var second = new PeerGame(play.Peer);
        var (guest, table) = (second.Game, second.Table);
        guest.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
        host.Run("until TestNetFull");
        if (counting)
        {
            host.Run("call TestNetStart");
            // The guest itself must have seen the count begin, or the drop could still fall in the
            // gathering stage.
            guest.Run("until TestNetCounting");
        }

        guest.Call("TestNetDrop");
        // Either outcome ends the wait. While counting, the room has to stay set through the
        // reconnection: a null seen here would stop the wait and fail the check below.
        guest.Until(() => table.room is null || guest.Call("TestNetPlaying") == "true", 30f);

        Assert.Equal(counting, table.room is not null);
        Assert.Equal(counting ? "pierdute 1, refacute 1" : "pierdute 0, refacute 0", guest.Call("TestNetLosses"));
        if (!counting)
        {
            guest.UntilShown("Legătura s-a întrerupt. Intră din nou la masă, cu codul.");
        }
    }
}
