/*
 * Follows the script calls that move a running game to a fresh guest at another server and back
 * again. The calls have an order: TestBackup first, then TestGuest, and only then the account
 * calls. TestGuestEnd gives back the server address and the stored queue, and TestRestore gives
 * back the profile. Both tests compare the state from before the switch with the state after the
 * return, and the first also asks the peer what it was sent.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>A script's switch to a fresh guest at another server, an account saved and left there, and the way back.</summary>
public sealed class GuestSwitchTests
{
    [Fact]
    public void A_guest_at_the_peer_saves_an_account_and_leaves_it_and_the_end_brings_back_the_server_the_queue_and_the_profile()
    {
        using var peer = new PeerProcess();
        using var game = new GameFixture { Pace = new RealTimePace() }.StartAs(new PlayerProfile { Name = "Ana", Chips = 1000 });
        // Out of order, each call answers with the step that it needs first and changes nothing
        // that the later checks rely on.
        Assert.Equal("doar dupa TestGuest", game.Call("TestAccountSave", "ana", "parola1"));
        Assert.Equal("intai TestBackup", game.Call("TestGuest", peer.Address));

        // With no server the bonus waits in the stored queue: the switch must neither send it nor lose it.
        game.Run("call TestBonus 0", "call TestBonusClaim");
        var kept = game.Host.Preferences.GetText("vano.actiuni");
        Assert.Contains("bonus", kept);
        // Read after the bonus was claimed, so these are the values that TestRestore has to bring
        // back.
        var (realId, realChips) = (game.Table.profil.Id, game.Table.profil.Chips);
        game.Call("TestBackup");

        Assert.StartsWith("oaspete ", game.Call("TestGuest", peer.Address));
        var guest = game.Table.profil.Id;
        Assert.NotEqual(realId, guest);
        Assert.Equal(peer.Address, game.Table.adresaServer);
        game.UntilSynced(peer);
        // The queue held a bonus of the real player; an empty answer shows that it was not sent in
        // the guest's name.
        Assert.Equal("", peer.AppliedFor(guest));
        Assert.True(game.Table.hud.MenuOpen);

        Assert.Equal("se salveaza contul vera", game.Call("TestAccountSave", "vera", "parola1"));
        game.Soon(() => game.Table.profil.User == "vera");
        Assert.Equal(guest, peer.Control("services/account?user=vera"));

        Assert.Equal("iese din cont", game.Call("TestAccountOut"));
        // Leaving the account makes another guest with a new id, rather than going back to the one
        // that became vera.
        game.Soon(() => game.Table.profil.Id != guest);
        Assert.Equal("", game.Table.profil.User);
        game.UntilSynced(peer);

        game.Call("TestGuestEnd");
        Assert.Equal("", game.Table.adresaServer);
        // The stored text must be the same to the letter, with its one action still waiting.
        Assert.Equal(kept, game.Host.Preferences.GetText("vano.actiuni"));
        Assert.StartsWith("actiuni la coada 1", game.Call("TestQueue"));
        Assert.Equal("doar dupa TestGuest", game.Call("TestAccountOut"));

        Assert.StartsWith("pus la loc: ", game.Call("TestRestore"));
        Assert.Equal((realId, realChips), (game.Table.profil.Id, game.Table.profil.Chips));
        // The real player's bonus did not reach the peer at any point of the round trip.
        Assert.Equal("", peer.AppliedFor(realId));
    }

    [Fact]
    public void A_switch_begun_with_no_stored_queue_leaves_none_and_the_new_guest_is_not_shown_the_last_ones_ban()
    {
        using var peer = new PeerProcess();
        using var game = new GameFixture { Pace = new RealTimePace() }.StartAs(new PlayerProfile { Name = "Ana" });
        game.Call("TestBackup");
        // The key is missing, not merely empty, and it must be missing again at the end.
        Assert.False(game.Host.Preferences.Has("vano.actiuni"));
        game.Call("TestBanned", 3600, "ban");
        game.Wait(0.3);
        Assert.Equal(("true", "false"), (game.Call("TestBanned"), game.Call("TestNotBanned")));

        game.Call("TestGuest", peer.Address);
        game.Wait(0.3);
        Assert.Equal("true", game.Call("TestNotBanned"));
        game.UntilSynced(peer);
        // A second switch straight from the first guest, without TestGuestEnd, must not take that
        // guest's state for the one to bring back.
        game.Call("TestGuest", peer.Address);
        game.UntilSynced(peer);
        // TestRestore is called with the switch still open, so it has to bring back the server and
        // the queue as well as the profile.
        game.Call("TestRestore");

        Assert.Equal("", game.Table.adresaServer);
        Assert.False(game.Host.Preferences.Has("vano.actiuni"));
        Assert.Equal("Ana", game.Call("TestName"));
    }
}
