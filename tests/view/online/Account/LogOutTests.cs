/*
 * Logs a saved account out of a running game and checks what the server is asked, what the profile
 * holds and which toasts pass. The constructor scripts the loopback peer before StartAs, since the
 * game syncs from its start, and both tests then log out through the same three calls. Syncs and
 * Idle are the probes they wait on, so the steps follow the game's progress and not a guessed
 * delay.
 */
namespace Vano.View.Tests;

/// <summary>Leaving a saved account on this device.</summary>
public sealed class LogOutTests : IDisposable
{
    private static readonly PeerReply Calm = PeerReply.Answer(new SyncResponse { Ok = true });

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public LogOutTests()
    {
        peer.On("/api/sync", Calm);
        peer.On("/api/cont/iesi", PeerReply.Accepted);
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address }, Pace = new HurriedPace(4) };
        game.StartAs(new PlayerProfile { Id = "me", Key = "key-me", User = "ana", Name = "Ana" });
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_log_out_whose_last_sync_finds_the_account_opened_elsewhere_asks_the_server_nothing_more()
    {
        game.Until(() => Syncs > 0 && Idle, 10f);
        var syncs = Syncs;
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, LoggedOut = true }));
        game.Run("call TestAccountOpen", "call TestAccountLogout", "call TestConfirmYes");
        game.Until(() => Syncs > syncs, 10f);
        // The LoggedOut answer is withdrawn once its sync has arrived. The wait below needs two
        // syncs beyond the baseline, so at least one more goes out after the log-out.
        peer.On("/api/sync", Calm);
        game.Until(() => Syncs > syncs + 1 && Idle, 10f);
        game.Wait(1);

        // The peer would accept this request, so an empty list means that it was not sent.
        Assert.Empty(peer.Received<ServiceAnswer>("/api/cont/iesi"));
        Assert.Equal("", game.Table.profil.User);
        var toasts = game.PassingToasts();
        Assert.Contains("CONTUL TĂU: Ai fost delogat: contul a fost deschis cu parola pe alt dispozitiv", toasts);
        Assert.DoesNotContain("CONTUL TĂU: Ai ieșit din cont", toasts);
    }

    [Fact]
    public void The_guest_that_follows_is_told_of_achievements_that_the_account_left_was_told_of()
    {
        game.Until(() => Syncs > 0 && Idle, 10f);
        const string Told = "REALIZARE NOUĂ: Atu în mână:  ia-ți premiul din Profil, 100 jetoane";
        game.Call("TestAchievementReady", "atu");
        game.Wait(1);
        Assert.Contains(Told, game.PassingToasts());

        game.Run("call TestAccountOpen", "call TestAccountLogout", "call TestConfirmYes");
        // The emptied user name marks the guest's profile, for which the same achievement must be
        // announced afresh.
        game.Until(() => game.Table.profil.User == "" && Idle, 10f);
        game.Call("TestAchievementReady", "atu");
        game.Wait(1);

        Assert.Contains(Told, game.PassingToasts());
    }

    private int Syncs => peer.Received<ServiceAnswer>("/api/sync").Length;

    private bool Idle => game.Call("TestAccount").EndsWith("in curs False", StringComparison.Ordinal);
}
