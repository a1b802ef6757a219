/*
 * Holds back the answer to the first sync until the advent window is open on the local profile,
 * then releases it and checks that the window redraws for the new one. The answer either brings
 * the server's profile, with today's door open, or logs the player out to a fresh guest. In both
 * cases the window must stay open.
 */
namespace Vano.View.Tests;

/// <summary>The advent window over loopback, when a sync puts another profile behind it while it is open.</summary>
public sealed class AdventServerCopyTests : IDisposable
{
    /// <summary>
    /// Door n is bit n - 1 of the mask, so door 6 is bit 5, value 32.
    /// </summary>
    private const int SaintNicholasDoor = 1 << 5;
    private const string OpenToday = "Deschide ușița de azi  ·  +400";

    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource release = new();
    private readonly GameFixture game;

    public AdventServerCopyTests()
    {
        game = new GameFixture
        {
            Options = new GameOptions { Seed = 1, Server = peer.Address },
            Pace = new HurriedPace(4),
            Date = new DateTime(2026, 12, 6, 12, 0, 0),
        };
    }

    public void Dispose()
    {
        // The test may have released the answer already, and TrySetResult accepts that. If it
        // failed earlier, this frees the waiting answer before the peer is disposed.
        release.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(false, 0, "Revino mâine")] // the server's copy: the door was opened on another device
    [InlineData(true, SaintNicholasDoor, OpenToday)] // logged out: the new guest's door is still shut
    public void An_open_window_shows_the_doors_of_the_profile_that_took_its_place(bool loggedOut, int mask, string action)
    {
        var player = new PlayerProfile { Name = "Ana", AdventYear = 2026, AdventMask = mask };
        // Writing and reading back gives a separate object, so the server's changes do not reach
        // the player's profile.
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        (server.AdventMask, server.Chips) = (SaintNicholasDoor, player.Chips + 400);
        var answer = loggedOut
            ? new SyncResponse { Ok = true, LoggedOut = true }
            : new SyncResponse { Ok = true, Profile = Json.Write(server) };
        peer.On("/api/sync", PeerReply.Answer(answer) with { After = release.Task });
        game.StartAs(player);
        game.Until(() => peer.Received<SyncRequest>("/api/sync").Length == 1, 10f);
        // The held answer belongs to the request already received; later syncs must get a plain
        // acceptance and not the same answer again.
        peer.On("/api/sync", PeerReply.Accepted);
        game.Call("TestAdvent");
        Assert.Contains(mask == 0 ? OpenToday : "Revino mâine", ShownTexts.Under(game.Node("Advent")!));

        release.SetResult();
        // A changed mask shows that the profile was replaced: 0 becomes 32 in the first row, and
        // 32 becomes 0 in the second.
        game.Until(() => game.Table.profil.AdventMask != mask, 10f);
        game.Wait(0.5);

        Assert.True(game.Table.hud.AdventOpen);
        Assert.Contains(action, ShownTexts.Under(game.Node("Advent")!));
    }
}
