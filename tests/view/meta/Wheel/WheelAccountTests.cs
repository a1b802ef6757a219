/*
 * Lets an account be logged out by the server while its wheel is still turning, and checks that
 * the guest who takes its place sees and hears nothing of the prize. The peer's sync answer is
 * swapped at set moments: accepted at the start, a held log-out for the spin, accepted again for
 * the guest.
 */
namespace Vano.View.Tests;

/// <summary>The fortune wheel over loopback, when the account goes while the disc turns.</summary>
public sealed class WheelAccountTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource release = new();
    private readonly GameFixture game;

    public WheelAccountTests()
    {
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address }, Pace = new HurriedPace(4) };
        peer.On("/api/sync", PeerReply.Accepted);
    }

    private SyncRequest[] Sent => peer.Received<SyncRequest>("/api/sync");

    public void Dispose()
    {
        release.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_spin_of_an_account_logged_out_meanwhile_is_not_announced_to_the_guest_who_follows()
    {
        game.StartAs(new PlayerProfile { Name = "Ana", WheelSeed = 7 });
        // The first sync must be over before the answer is swapped, or the log-out would be spent
        // on it and not on the spin. The half second leaves time for its reply.
        game.Until(() => Sent.Length == 1, 10f);
        game.Wait(0.5);
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, LoggedOut = true }) with { After = release.Task });
        game.Call("TestWheel");
        game.Click("Învârte roata");
        game.Until(() => Sent.Length == 2, 10f);
        // The second request has arrived and is waiting for its held log-out, so from now on later
        // syncs, the guest's included, can be accepted.
        peer.On("/api/sync", PeerReply.Accepted);

        release.SetResult();
        game.Until(() => game.Table.profil.Name != "Ana", 10f);

        var toasts = game.PassingToasts();
        Assert.DoesNotContain(toasts, toast => toast.StartsWith("ROATA NOROCULUI", StringComparison.Ordinal));
        Assert.DoesNotContain("bonus", game.Sounds);
        // The guest starts with no spins used and today's still free; the chips are compared with
        // the profile now in place.
        Assert.Equal($"azi se poate învârti | învârtiri 0 | jetoane {game.Table.profil.Chips}", game.Call("TestWheelState"));
        Assert.True(game.Table.hud.WheelOpen);
        // The window stays open, so its own texts must be back at the start: the button to spin,
        // and no prize line, which would end in " jetoane".
        var shown = ShownTexts.Under(game.Node("Roata norocului")!);
        Assert.Contains("Învârte roata", shown);
        Assert.DoesNotContain(shown, text => text.EndsWith(" jetoane", StringComparison.Ordinal));
    }
}
