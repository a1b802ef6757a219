namespace Vano.View.Tests;

/// <summary>The open-tables lobby at the test peer, while the player goes to a table some other way.</summary>
public sealed class LobbyTests
{
    [Theory]
    [InlineData("create")] // a friends' table made meanwhile
    [InlineData("invite")] // a friend's invitation taken up meanwhile
    public void A_listed_seat_given_up_for_a_friends_table_before_the_server_answers_leaves_the_new_table_dialog_free(string how)
    {
        using var peer = new PeerProcess();
        peer.Player("ana", "Ana Maria");
        using var game = SocialPeerWorld.Game(peer);
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        peer.Control("tables/open?seats=3&level=0");
        game.Call("TestTablesOpen");
        game.Run("until TestTablesLoaded");

        peer.Switch("Silent", true); // the seat's answer is lost on the way
        Assert.StartsWith("cerut:", game.Call("TestTableJoin", 0));
        game.Wait(0.5);
        peer.Switch("Silent", false);
        if (how == "invite")
        {
            peer.Control("social/table", """{"Code":"AB12C","Ids":["ana"]}""");
            Assert.Equal("", peer.Ask("ana", "invite", "Ilinca").Error);
            game.Call("TestSync");
            game.UntilShown("Ana Maria te cheamă la masă");
            game.Click("Intră la masă");
            game.UntilShown("Nu există nicio masă cu codul AB12C.");
            game.Click("Buton inchide");
        }
        else
        {
            game.Click("Masă cu prietenii");
            game.Click("Creează masa");
            game.Run("until TestNetInRoom");
            game.Click("Părăsește masa");
        }

        game.Call("TestSetup");
        game.Wait(0.3);
        Assert.DoesNotContain("Se caută o masă…", game.Texts);
        game.Click("START");
        game.Until(() => game.Call("TestNetInRoom") == "true", 15f);
    }
}
