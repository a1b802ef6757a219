namespace Vano.View.Tests;

/// <summary>A rise into a league, told by the server's copy over loopback while a window holds its pop-up back.</summary>
public sealed class LeagueUpTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public LeagueUpTests() => game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(1235, false)] // the next round took the player back down to the fourth league
    [InlineData(1252, true)]  // a loss that stays in the third league leaves the rise true
    public void A_rise_waiting_for_the_menu_is_shown_only_while_the_player_is_still_in_that_league(int next, bool shown)
    {
        var month = Economy.MonthNumber(game.Date);
        game.StartAs(new PlayerProfile { Name = "Ana", Rating = 1240, RatedGames = 5, SeasonGames = 4, SeasonNo = month });
        game.Call("TestMissions");

        Rated(1260, games: 6);
        Rated(next, games: 7);
        game.Run("call TestMissionsClose", "wait 1");

        Assert.Equal(shown, game.Table.hud.LeagueUpOpen);
        Assert.Equal(shown, game.Texts.Contains("Ai urcat în Liga a III-a!"));
    }

    [Theory]
    [InlineData(0.5, true)] // later that evening, the season still runs
    [InlineData(2, false)]  // after midnight a new season has begun, and the rise was the last one's
    public void A_rise_kept_by_a_game_closed_at_a_window_is_shown_only_in_the_season_it_was_made(double hours, bool shown)
    {
        game.Date = new(2026, 3, 31, 23, 0, 0);
        var month = Economy.MonthNumber(game.Date);
        game.StartAs(new PlayerProfile { Name = "Ana", Rating = 1540, RatedGames = 9, SeasonGames = 8, SeasonNo = month });
        game.Call("TestMissions");
        Rated(1560, games: 10);

        game.Restart(TimeSpan.FromHours(hours));
        game.Wait(2);

        Assert.Equal(shown, game.Table.hud.LeagueUpOpen);
    }

    [Theory]
    [InlineData(0.5, 0, 1410, 13, false)] // told just after New Year's midnight for December's last round: that season has ended
    [InlineData(0.5, 1, 1260, 1, true)]   // the server has entered January's season, and the rise is of this one
    [InlineData(-60, 1, 1260, 1, true)]   // a server whose January comes before the player's midnight
    public void A_rise_told_at_the_years_end_is_shown_only_while_its_season_runs(
        double minutes, int serverSeason, int rating, int seasonGames, bool shown)
    {
        game.Date = new DateTime(2027, 1, 1).AddMinutes(minutes);
        var december = Economy.MonthNumber(new(2026, 12, 31));
        game.StartAs(new PlayerProfile { Name = "Ana", Rating = 1380, RatedGames = 20, SeasonGames = 12, SeasonNo = december });

        var server = Json.Read<PlayerProfile>(Json.Write(game.Table.profil))!;
        (server.Rating, server.RatedGames, server.SeasonGames, server.SeasonNo) = (rating, 21, seasonGames, december + serverSeason);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.RatedGames == 21, 10f);
        game.Wait(2);

        Assert.Equal(shown, game.Table.hud.LeagueUpOpen);
    }

    [Fact]
    public void The_first_rated_round_of_a_season_is_told_by_what_it_changed_from_the_season_start()
    {
        var month = Economy.MonthNumber(game.Date);
        game.StartAs(new PlayerProfile { Name = "Ana", Rating = 1600, RatedGames = 40, SeasonGames = 12, SeasonNo = month - 1 });

        // The server enters the season, pulling 1600 halfway back to 1000, and then counts a won round.
        var server = Json.Read<PlayerProfile>(Json.Write(game.Table.profil))!;
        (server.Rating, server.RatedGames, server.SeasonGames, server.SeasonNo) = (1314, 41, 1, month);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.RatedGames == 41, 10f);

        Assert.Contains("RATING: +14   →   1.314   ·   Liga a III-a   ·   calibrare 1 / 10", game.PassingToasts());
    }

    private void Rated(int rating, int games)
    {
        var server = Json.Read<PlayerProfile>(Json.Write(game.Table.profil))!;
        (server.Rating, server.RatedGames, server.SeasonGames) = (rating, games, games - 1);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.RatedGames == games, 10f);
    }
}
