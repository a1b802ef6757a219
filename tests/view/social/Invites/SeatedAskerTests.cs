namespace Vano.View.Tests;

/// <summary>A friend who asks the host to be let in, and comes in by the table's code before the host answers.</summary>
public sealed class SeatedAskerTests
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
}
