/*
 * Runs a game against a test peer and checks that what an administrator does on the server shows
 * up in the running game: a chip grant in the menu, one under the open table dialog, and a ban
 * with its lifting. The constructor starts both sides, and the tests then act through peer.Control
 * or peer.Switch and wait for the game to change.
 */
namespace Vano.View.Tests;

public sealed class AdminWaitTests : IDisposable
{
    private readonly PeerGame play = new(player: new PlayerProfile { Name = "Ana", Chips = 300 }, instant: true);
    private readonly PeerProcess peer;
    private readonly GameFixture game;

    public AdminWaitTests()
    {
        (peer, game) = (play.Peer, play.Game);
        // Operations are addressed by profile id, so the server has to hold the profile before a
        // test sends one.
        game.UntilReal(() => peer.Control($"services/profile?id={game.Table.profil.Id}").Length > 0);
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_administrators_grant_reaches_the_game_within_the_held_wait_and_is_told_once()
    {
        var id = game.Table.profil.Id;
        peer.Control($"services/op?id={id}", Json.Write(new AdminOp { Id = 1, Kind = "chips_add", Value = 500 }));
        game.UntilReal(() => game.Table.profil.LastOp == 1);

        var toasts = game.PassingToasts();
        Assert.Single(toasts, "CONTUL TĂU: +500 jetoane");
        Assert.Equal(800, game.Table.profil.Chips);
        game.UntilReal(() => Json.Read<PlayerProfile>(peer.Control($"services/profile?id={id}"))!.Chips == 800);
        Assert.Equal(1, game.Table.profil.LastOp);
    }

    [Fact]
    public void A_grant_while_the_player_chooses_a_table_shows_on_the_new_table_dialog()
    {
        game.Call("TestSetup");
        game.Wait(0.3);
        Assert.Contains("300", game.Texts);

        peer.Control($"services/op?id={game.Table.profil.Id}", Json.Write(new AdminOp { Id = 1, Kind = "chips_add", Value = 1000 }));
        game.UntilReal(() => game.Table.profil.LastOp == 1);
        game.Wait(0.3);

        Assert.True(game.Table.hud.TableSetupOpen);
        Assert.Contains("1.300", game.Texts);
        // This compares whole texts, so the new \"1.300\" does not count as the old \"300\".
        Assert.DoesNotContain("300", game.Texts);
    }

    [Fact]
    public void A_banned_account_sees_the_suspended_screen_with_the_servers_words_until_the_ban_is_lifted()
    {
        peer.Switch("Ban", 3600);
        peer.Switch("BanText", "<b>Ion</b> a înșelat ‮ 🎲");
        // The claim gives the game an action to send, and so a reason to hear from the server. The
        // wheel spin below does the same for the lifted ban.
        game.Run("call TestBonus 0", "call TestBonusClaim");
        game.UntilReal(() => game.Table.hud.BannedOpen);
        game.Wait(0.3);
        Assert.Contains("Motivul: ‹b›Ion‹/b› a înșelat ‮ 🎲", game.Texts);

        peer.Switch("Ban", 0);
        game.Run("call TestWheelSpin");
        game.UntilReal(() => !game.Table.hud.BannedOpen);
    }
}
