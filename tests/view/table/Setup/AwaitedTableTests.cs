namespace Vano.View.Tests;

/// <summary>A table asked for at the server, which comes while the player looks at something else.</summary>
public sealed class AwaitedTableTests
{
    [Theory]
    [InlineData("practice", "Buton profil")] // the server never answers, and the practice table starts in its place
    [InlineData("practice", "Buton setari")]
    [InlineData("bots", "Buton profil")]     // the server's table, whose clock the server keeps
    [InlineData("return", "Profil")]         // the way back to a remembered round, asked for at the menu
    public void A_table_that_comes_while_a_window_is_open_is_played_in_view(string how, string window)
    {
        using var play = new PeerGame();
        var game = play.Game;
        if (how == "return")
        {
            play.OfferedTheRoundBack();
            play.Peer.Switch("DelayMs", 1500);
            game.Click("Înapoi la masă");
        }
        else
        {
            play.Peer.Switch(how == "practice" ? "Hang" : "DelayMs", how == "practice" ? 1 : 1500);
            game.Run("call TestSetup", "wait 0.3", "click \"Doar calculatorul\"", "click START", "wait 0.3");
        }

        game.Run($"click \"{window}\"", "wait 0.5");
        Assert.True(game.Table.hud.ProfileOpen || game.Table.hud.SettingsOpen);
        play.Peer.Switch("DelayMs", 0);
        game.Until(() => game.Call(how == "practice" ? "TestPractice" : "TestBotsOnServer") == "true", 30f);
        game.Wait(0.5);

        Assert.False(game.Table.hud.ProfileOpen || game.Table.hud.SettingsOpen);
        Assert.Contains("Aranjează", game.Texts);
    }
}
