namespace Vano.View.Tests;

/// <summary>A round that the server deals by itself, at a table where the player waits with a window open.</summary>
public sealed class DealInViewTests
{
    [Theory]
    [InlineData("public")]  // dealt once the server has filled the seats
    [InlineData("tournament")] // and its next round, dealt by itself after the last one's results
    public void A_round_dealt_while_the_player_looks_at_the_settings_is_dealt_in_view(string table)
    {
        using var play = new PeerGame();
        var game = play.Game;
        if (table == "public")
        {
            play.Peer.Switch("PublicStartMs", 4000);
            game.Call("TestQuick", 2, 0);
            game.Until(() => game.Call("TestQuickSearching") == "true", 30f);
        }
        else
        {
            play.Peer.Switch("BetweenMs", 4000);
            game.Run("call TestPilot 2", "call TestArena 2 0", "until TestQuickPlaying", "until TestNetBetween", "call TestPilot -1");
        }

        game.Run("wait 0.5", "click \"Buton setari\"", "wait 0.3");
        Assert.True(game.Table.hud.SettingsOpen);
        game.Until(() => game.Call("TestNetPlaying") == "true", 30f);
        game.Wait(0.5);

        Assert.False(game.Table.hud.SettingsOpen);
        Assert.Contains("Aranjează", game.Texts);
    }
}
