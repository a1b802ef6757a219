/*
 * Plays two games against one shared peer to check that a change of looks in one shows up in the
 * other. AtFriendsTable opens a table in the first game and joins it from the second by code. Each
 * game runs only when it is told to, so the waits poll one game and call Both to move the other
 * along, then read the look with Seen.
 */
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
        using var second = AtFriendsTable(play);
        var (host, guest) = (play.Game, second.Game);
        var (profile, seat) = (play.Table.profil, play.Table.room!.You);

        // The equip order goes to the peer and not to the game, so the look can only arrive with
        // the server's profile. LastOp reaching 1, the order's Id, shows that it was taken in.
        play.Peer.Control($"services/op?id={profile.Id}", Json.Write(new AdminOp { Id = 1, Kind = "equip", Item = item }));
        host.Until(() => play.Table.profil.LastOp == 1, 15f);
        profile = play.Table.profil;
        var worn = (profile.Equipped(ShopCategory.Avatar).Id, Shop.FrameNumber(profile.Equipped(ShopCategory.Frame).Id),
            Shop.EffectNumber(profile.Equipped(ShopCategory.Effects).Id));
        // Makes sure the item is really worn; otherwise the comparison below could pass with the
        // old looks on both sides.
        Assert.Contains(item, new[] { profile.Avatar, profile.Frame, profile.Effect });

        // Both stands first in the condition so that the host advances on every poll, before the
        // guest's view is read.
        guest.Until(() => Both(host) && Seen(second, seat) == worn, 15f);
    }

    [Fact]
    public void A_look_worn_while_the_link_is_down_reaches_the_other_player_once_it_is_back()
    {
        using var play = new PeerGame();
        using var second = AtFriendsTable(play);
        var (host, guest) = (play.Game, second.Game);
        host.Run("call TestNetStart");
        guest.Until(() => Both(host) && guest.Call("TestNetPlaying") == "true", 30f);
        var seat = second.Table.room!.You;

        // The link goes down before the avatar is put on, so the change has to travel after the
        // reconnection.
        guest.Call("TestNetDrop");
        guest.Call("TestShopItem", "avatar_barbos");
        guest.Until(() => Both(host) && guest.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);

        host.Until(() => Both(guest) && Seen(play, seat).Avatar == "avatar_barbos", 15f);
    }

    /// <summary>A second game that has joined the friends' table that the first opens.</summary>
    private static PeerGame AtFriendsTable(PeerGame play)
    {
        play.Game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var second = new PeerGame(play.Peer);
        second.Game.Run($"call TestNetJoin {play.Code}", "until TestNetInRoom");
        play.Game.Run("until TestNetFull");
        return second;
    }

    /// <summary>Lets the other game run on while one waits.</summary>
    private static bool Both(GameFixture other)
    {
        // The result is true merely to let the call sit in front of a && in a polled condition.
        other.Wait(0.05);
        return true;
    }

    /// <summary>
    /// Without a room, or with nobody at that seat, the default tuple comes back. A poll then just
    /// fails to match and tries again.
    /// </summary>
    private static (string Avatar, int Frame, int Effect) Seen(PeerGame by, int seat) =>
        by.Table.room?.Players.ElementAtOrDefault(seat) is { } player ? (player.Avatar, player.Frame, player.Effect) : default;
}
