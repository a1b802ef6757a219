namespace Vano.View.Tests;

/// <summary>What the other player at a server's table sees of the player's looks.</summary>
public sealed class LooksAtTableTests
{
    [Theory]
    [InlineData("rama_coroana_regala")] // a frame
    [InlineData("avatar_stea")]         // an avatar
    [InlineData("efect_confetti")]      // an effect
    public void A_look_that_the_servers_copy_of_the_profile_brings_is_seen_by_the_other_player(string item)
    {
        using var play = new PeerGame();
        var host = play.Game;
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        using var second = new PeerGame(play.Peer);
        var guest = second.Game;
        guest.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
        host.Run("until TestNetFull");
        var (profile, seat) = (play.Table.profil, play.Table.room!.You);

        play.Peer.Control($"services/op?id={profile.Id}", Json.Write(new AdminOp { Id = 1, Kind = "equip", Item = item }));
        host.Until(() => play.Table.profil.LastOp == 1, 15f);
        profile = play.Table.profil;
        var worn = (profile.Equipped(ShopCategory.Avatar).Id, Shop.FrameNumber(profile.Equipped(ShopCategory.Frame).Id),
            Shop.EffectNumber(profile.Equipped(ShopCategory.Effects).Id));
        Assert.Contains(item, new[] { profile.Avatar, profile.Frame, profile.Effect });

        guest.Until(
            () =>
            {
                host.Wait(0.05);
                return Seen() == worn;
            },
            15f);

        (string, int, int) Seen() => second.Table.room?.Players.ElementAtOrDefault(seat) is { } player
            ? (player.Avatar, player.Frame, player.Effect)
            : default;
    }
}
