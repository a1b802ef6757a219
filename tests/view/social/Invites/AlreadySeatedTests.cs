namespace Vano.View.Tests;

/// <summary>A friend who sits down at a friends' table while their ask to come in, or the host's invitation, is on its way.</summary>
public sealed class AlreadySeatedTests
{
    [Theory]
    [InlineData(false)] // seated before the host's sync brings the ask
    [InlineData(true)]  // seated while the host's question is up, which the host then refuses
    public void The_host_is_not_asked_about_nor_refuses_a_friend_who_already_sits_at_the_table(bool questionUp)
    {
        using var peer = new PeerProcess();
        using var host = SocialPeerWorld.Game(peer);
        using var guest = SocialPeerWorld.Game(peer, "ana", "Ana Maria");
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var code = host.Table.room!.Code;
        peer.Control("social/table", $$"""{"Code":"{{code}}","Ids":["me"]}""");
        Assert.Equal("", peer.Ask("ana", "ask_join", "Ilinca").Error);

        if (questionUp)
        {
            host.Call("TestSync");
            host.Soon(() => host.Texts.Contains("Ana Maria vrea să intre la masă"));
        }

        guest.Run("wait 1", $"call TestNetJoin {code}", "until TestNetInRoom");
        host.Soon(() => host.Call("TestNetPlayers", 2) == "true");
        if (questionUp)
        {
            host.Click("Refuză");
        }
        else
        {
            host.Call("TestSync");
        }

        host.WaitReal(1.5);
        Assert.False(host.Table.hud.ConfirmOpen);
        Assert.DoesNotContain("nu te-a primit", peer.Control("social/news?id=ana"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_friend_who_came_in_by_the_tables_code_is_not_told_at_the_table_of_an_invitation_to_it()
    {
        using var peer = new PeerProcess();
        using var host = SocialPeerWorld.Game(peer);
        using var guest = SocialPeerWorld.Game(peer, "ana", "Ana Maria");
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        guest.Run("wait 1"); // its first sync, which would ask at the menu
        guest.WaitReal(1);
        host.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        var code = host.Table.room!.Code;
        peer.Control("social/table", $$"""{"Code":"{{code}}","Ids":["me"]}""");
        host.Call("TestSocialDo", "invite", "Ana Maria");
        guest.Soon(() => peer.Ask("ana", "list").Invites.Any(invite => invite.Code == code));

        guest.Run("wait 1", $"call TestNetJoin {code}", "until TestNetInRoom");
        guest.Call("TestSync");

        Assert.DoesNotContain(guest.PassingToasts(), toast => toast.Contains("te cheamă", StringComparison.Ordinal));
    }
}
