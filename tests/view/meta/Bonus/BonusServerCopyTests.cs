/*
 * Checks that an open bonus window redraws when the answer to a sync replaces the profile under
 * it. The first sync's reply is held on a task; meanwhile the window opens and shows the old
 * profile's state, and only then is the reply let go. The two cases run in opposite directions:
 * from claimable to taken, and from taken to claimable.
 */
namespace Vano.View.Tests;

/// <summary>The daily-bonus window over loopback, when a sync puts another profile behind it while it is open.</summary>
public sealed class BonusServerCopyTests : IDisposable
{
    private const string Taken = "L-ai luat pe cel de azi. Revino mâine pentru ziua următoare.";
    private const string FirstDay = "Intră în fiecare zi: bonusul crește până în ziua a șaptea.";
    private const string ClaimFirstDay = "Ia bonusul   +100";

    private static readonly DateTime Today = new(2026, 3, 11, 12, 0, 0);

    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource release = new();
    private readonly GameFixture game;

    public BonusServerCopyTests()
    {
        game = new GameFixture
        {
            Options = new GameOptions { Seed = 1, Server = peer.Address },
            Pace = new HurriedPace(4),
            Date = Today,
        };
    }

    public void Dispose()
    {
        // Lets a held reply go before the game and the peer close, even when the test stopped
        // early. The test may already have completed the task, so SetResult would throw here.
        release.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(false, 0, Taken)] // the server's copy: today's bonus was taken on another device
    [InlineData(true, 3, FirstDay)] // logged out: the new guest has today's bonus still to take
    public void An_open_window_shows_the_bonus_of_the_profile_that_took_its_place(bool loggedOut, int streak, string subtitle)
    {
        var day = streak > 0 ? Economy.DayNumber(Today) : 0;
        var player = new PlayerProfile { Name = "Ana", BonusDay = day, BonusStreak = streak };
        // The round trip through JSON gives a separate object, so the changes below leave the
        // player's own profile as it was.
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.BonusDay, server.BonusStreak, server.Chips) = (Economy.DayNumber(Today), 1, player.Chips + 100);
        var answer = loggedOut
            ? new SyncResponse { Ok = true, LoggedOut = true }
            : new SyncResponse { Ok = true, Profile = Json.Write(server) };
        peer.On("/api/sync", PeerReply.Answer(answer) with { After = release.Task });
        game.StartAs(player);
        game.Until(() => peer.Received<SyncRequest>("/api/sync").Length == 1, 10f);
        // The first request is already waiting on its held reply, so this changes only the answer
        // to later syncs.
        peer.On("/api/sync", PeerReply.Accepted);
        game.Call("TestMenuBonus");
        Assert.Contains(streak > 0 ? Taken : FirstDay, ShownTexts.Under(game.Node("Bonus zilnic")!));

        release.SetResult();
        game.Until(() => game.Table.profil.BonusDay != day, 10f);
        game.Wait(0.5);

        Assert.True(game.Table.hud.DailyBonusOpen);
        var shown = ShownTexts.Under(game.Node("Bonus zilnic")!);
        Assert.Contains(subtitle, shown);
        Assert.Equal(subtitle == FirstDay, shown.Contains(ClaimFirstDay));
    }
}
