/*
 * Puts a ban or a busy account on the test peer together with a chip grant while the game sits at
 * a bots' table, and checks that the grant is neither lost nor paid twice, on the device and in
 * the server's copy.
 */
namespace Vano.View.Tests;

/// <summary>Operations that come with news which takes the player away from a server table.</summary>
public sealed class AdminOpsAtTableTests
{
    [Theory]
    [InlineData("Ban", 3600)]
    [InlineData("Busy", 1)]
    public void A_grant_that_comes_with_the_player_put_out_of_a_table_is_given_and_told_once(string news, int value)
    {
        using var play = new PeerGame().AtBotsTable();
        var (game, peer) = (play.Game, play.Peer);
        var id = game.Table.profil.Id;
        var chips = game.Table.profil.Chips;

        peer.Switch(news, value);
        peer.Control($"services/op?id={id}", Json.Write(new AdminOp { Id = 1, Kind = "chips_add", Value = 500 }));
        game.Until(() => game.Table.profil.LastOp == 1, 15f);

        Assert.Single(game.PassingToasts(), toast => toast == "CONTUL TĂU: +500 jetoane");
        Assert.Equal(chips + 500, game.Table.profil.Chips);
        // The server's copy may lag behind the device, so its LastOp is awaited before its chips
        // are compared.
        game.Until(() => Json.Read<PlayerProfile>(peer.Control($"services/profile?id={id}"))!.LastOp == 1, 15f);
        Assert.Equal(chips + 500, Json.Read<PlayerProfile>(peer.Control($"services/profile?id={id}"))!.Chips);
    }
}
