namespace Vano.View.Tests;

/// <summary>Good news that the server tells once, over loopback, and that the player has not seen when the game closes.</summary>
public sealed class GoodNewsKeptTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public GoodNewsKeptTests()
    {
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_place_and_a_league_told_while_the_leaderboard_was_open_are_shown_after_a_restart()
    {
        var month = Economy.MonthNumber(game.Date);
        var player = new PlayerProfile { Name = "Ana", Rating = 1240, RatedGames = 5, SeasonGames = 4, SeasonNo = month };
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.Rating, server.RatedGames, server.SeasonGames, server.Chips) = (1260, 6, 5, 4500);
        var told = new TaskCompletionSource();
        var answer = new SyncResponse
        {
            Ok = true,
            Profile = Json.Write(server),
            Awards = [new BoardAward { Rank = 2, Score = 900, Prize = 3500 }],
        };
        peer.On("/api/sync", PeerReply.Answer(answer) with { After = told.Task });

        game.StartAs(player);
        game.Call("TestBoard");
        told.SetResult();
        game.Until(() => game.Table.profil.Chips == 4500, 10f);
        Assert.Equal("inchisa, la rand 1", game.Call("TestAwardState"));

        // The server tells of a place once: the next answers carry the same profile and no award.
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Restart();
        game.Until(() => game.Table.hud.AwardOpen, 10f);
        game.Wait(2);
        Assert.Contains("Porți medalia de argint a săptămânii lângă nume toată săptămâna asta.", game.Texts);
        Assert.Contains("+3.500", game.Texts);

        game.Run("click Super!");
        game.Until(() => game.Table.hud.LeagueUpOpen, 5f);
        game.Wait(1);
        Assert.Contains("Ai urcat în Liga a III-a!", game.Texts);
        Assert.Contains("Rating 1.260", game.Texts);

        // Shown once: not again after the next restart.
        game.Run("click Super!");
        game.Restart();
        game.Wait(2);
        Assert.False(game.Table.hud.AwardOpen || game.Table.hud.LeagueUpOpen);
    }
}
