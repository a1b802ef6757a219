/*
 * Checks that queued actions reach the server once each, through a lost answer, refusals and a
 * restart. A test acts in the game, disturbs the peer with a switch, and at the end compares the
 * peer's list of applied actions and its profile copy with the device.
 */
namespace Vano.View.Tests;

/// <summary>The queue against the test peer, which replays it on the game's own rules, over real loopback.</summary>
public sealed class ServerSyncTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public ServerSyncTests()
    {
        game = PeerGames.Device(peer);
    }

    private string Account => game.Table.profil.Id;

    /// <summary>
    /// One line per applied action, its number and its kind, such as \"1 bonus\"; empty when none
    /// was applied.
    /// </summary>
    private string Applied => peer.Control($"services/applied?id={Account}");

    private PlayerProfile? ServerCopy => Json.Read<PlayerProfile>(peer.Control($"services/profile?id={Account}"));

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_guest_is_imported_and_each_action_is_applied_once_though_its_answer_was_lost()
    {
        game.StartAs(new PlayerProfile { Name = "Ana" });
        UntilSent();
        Assert.Equal("", Applied);
        Assert.Equal(game.Table.profil.Chips, ServerCopy!.Chips);

        // The peer applies the claim but its answer is lost, so the device still has action 1 in
        // its queue. The next sync sends it again, and the list must still read \"1 bonus\".
        peer.Switch("Lose", 1);
        game.Run("call TestBonus 0", "call TestBonusClaim");
        game.Until(() => peer.Control("services/applied?id=" + Account).Length > 0, 20f);
        game.Wait(0.5);
        Assert.StartsWith("actiuni la coada 1, ultima 1", game.Call("TestQueue"));

        game.Call("TestSync");
        UntilSent();
        Assert.Equal("1 bonus", Applied);
        Assert.Equal(game.Table.profil.Chips, ServerCopy!.Chips);
    }

    [Fact]
    public void Actions_queued_while_the_server_refuses_survive_a_restart_and_arrive_once()
    {
        game.StartAs(new PlayerProfile { Name = "Ana" });
        UntilSent();
        peer.Switch("TooMany", "/api/sync");
        game.Run("call TestBonus 0", "call TestBonusClaim", "call TestWheelSpin");
        game.Wait(0.5);
        var chips = game.Table.profil.Chips;

        // The queue now has to come back from the disk, with both its actions and its last number.
        game.Restart();
        Assert.StartsWith("actiuni la coada 2, ultima 2", game.Call("TestQueue"));
        peer.Switch("TooMany", "");
        game.Call("TestSync");
        UntilSent();

        Assert.Equal("1 bonus\n2 wheel", Applied);
        // Equal chips on both sides, unchanged since before the restart, show that neither reward
        // was paid twice or lost.
        Assert.Equal((chips, chips), (game.Table.profil.Chips, ServerCopy!.Chips));
    }

    private void UntilSent() => game.UntilSynced(peer);
}
