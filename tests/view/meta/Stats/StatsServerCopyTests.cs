/*
 * Holds back the peer's answer to the sync so that the statistics window is opened on the local
 * numbers first. Completing release lets the answer through, and the test then compares the
 * figures of the same open window with the server's.
 */
namespace Vano.View.Tests;

/// <summary>The statistics window over loopback, when the server's copy of the profile arrives while it is open.</summary>
public sealed class StatsServerCopyTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource release = new();
    private readonly GameFixture game;

    public StatsServerCopyTests()
    {
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
    }

    public void Dispose()
    {
        // Frees an answer still held when a test fails early. TrySetResult does not throw if the
        // test has already released it.
        release.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void An_open_window_shows_the_rounds_that_the_servers_copy_brings()
    {
        var player = new PlayerProfile { Name = "Ana", RoundsPlayed = 4, StatRounds = 4, StatWon = 1, StatPoints = 40 };
        // Writing and reading JSON makes a separate object, so the server's numbers can change
        // without touching the local player.
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.RoundsPlayed, server.RoundsClosed, server.StatRounds, server.StatWon, server.StatPoints) = (1200, 300, 5, 2, 290);
        (server.BestRoundPoints, server.LastRounds) = (250, [-20, 250]);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }) with { After = release.Task });
        game.StartAs(player);
        game.Run("call TestProfileOpen", "call TestStats");
        // One win in 4 rounds is 25%, and 40 points over 4 rounds average +10.
        Assert.Equal(["4", "25%", "0  ·  0%", "+10"], Figures(0, 1, 2, 4));

        release.SetResult();
        game.Until(() => game.Table.profil.RoundsPlayed == 1200, 10f);

        Assert.True(game.Table.hud.StatsOpen);
        // The shares have different bases: 2 wins of 5 recorded rounds give 40%, 300 closed of
        // 1200 played give 25%. The average is 290 / 5 = 58.
        Assert.Equal(["1.200", "40%", "300  ·  25%", "+58"], Figures(0, 1, 2, 4));
        Assert.Equal("+250", game.Node("Cea mai buna")!.Get<TextGraphic>()!.Text);
    }

    private string[] Figures(params int[] tiles) =>
        [.. tiles.Select(i => game.Node($"Placuta {i}/Cifra")!.Get<TextGraphic>()!.Text)];
}
