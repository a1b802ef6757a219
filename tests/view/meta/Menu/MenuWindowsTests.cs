namespace Vano.View.Tests;

/// <summary>What takes the player from the menu to a table, while a window of the menu is open.</summary>
public sealed class MenuWindowsTests : IDisposable
{
    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public MenuWindowsTests() => game = SocialPeerWorld.Game(peer, xp: Levels.XpForLevel(5));

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData("tournament")] // the start prompt comes over whatever the menu has open
    [InlineData("invitation")] // and so does a friend's invitation
    [InlineData("link")] // while a link does not even ask
    public void The_table_that_a_player_is_taken_to_from_the_shop_is_not_left_under_it(string how)
    {
        if (how == "tournament")
        {
            game.SignUpForTheEvening();
            peer.Control("tables/evening?state=1&left=100");
            game.Call("TestEvening");
            game.Until(() => game.Call("TestEveningGather") == "true", 15f);
        }
        game.Call("TestShop");
        game.Call("TestEveningClose");

        switch (how)
        {
            case "tournament":
                // By its words: a sync of the test peer, which knows no tournament, may forget it was asked.
                game.UntilShown("Turneul de seară începe!");
                game.Wait(0.3);
                game.Click("Intru la masă");
                game.Soon(() => game.Table.room is { Evening: true });
                break;
            case "invitation":
                peer.Player("ana", "Ana Maria");
                peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
                peer.Control("social/table", """{"Code":"AB12C","Ids":["ana"]}""");
                peer.Ask("ana", "invite", "Ilinca");
                game.Call("TestSync");
                game.Soon(() => game.Texts.Contains("Ana Maria te cheamă la masă"));
                game.Wait(0.3);
                game.Click("Intră la masă");
                break;
            default:
                game.Call("TestLink", "https://vano.example/?cod=ab12c&de=Ana+Maria");
                game.Soon(() => peer.Control("tables/joins").Length > 0);
                break;
        }

        Assert.False(game.Table.hud.ShopOpen);
        Assert.True(game.Table.hud.FriendsOpen, "The table's own screen is what shows.");
    }
}
