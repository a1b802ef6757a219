/*
 * Changes the language while round results, a toast or a reaction is showing, and checks that the
 * words already on screen are translated and still fit. Each test first brings its text up, then
 * calls ChooseLanguage, which goes through the settings and closes them again. The text has to
 * outlast those steps, about a second of waiting.
 */
namespace Vano.View.Tests;

/// <summary>Settings changed while something else is on the screen.</summary>
public sealed class SettingsMidwayTests
{
    [Fact]
    public void The_results_of_a_round_are_laid_out_again_in_a_new_language()
    {
        using var game = PracticeRound.Dealt();
        game.Run("call TestScene 7", "wait 1");
        game.Hand.Click(game.PointOf(game.Table.atuView!.Position));
        game.Run("wait 1");

        // ChooseLanguage opens the list by clicking the first language's name, so it works only in
        // a game that still uses that language.
        ChooseLanguage(game, "Deutsch");

        Assert.True(game.Table.hud.RoundEndOpen);
        Assert.Contains("OHNE AUSLAGE", game.Texts);
        game.Node("Final")!.AssertAllTextFits();
    }

    [Fact]
    public void A_toast_is_laid_out_again_in_a_new_language()
    {
        using var game = new GameFixture().Start();
        game.Run("call TestStart 2 0", "until TestSpecialAtu");
        game.Until(() => game.Texts.Any(text => text.StartsWith("Punctele rundei se înmulțesc cu", StringComparison.Ordinal)), 30f);

        ChooseLanguage(game, "Français");

        Assert.Contains(game.Texts, text => text.StartsWith("Les points de la manche sont multipliés par", StringComparison.Ordinal));
        game.Node("Anunt")!.AssertAllTextFits();
    }

    [Fact]
    public void A_reaction_is_laid_out_again_in_a_new_language()
    {
        // Disposal runs in reverse order, so both games end before the peer that they talk to.
        using var peer = new PeerProcess();
        using var game = SocialPeerWorld.Game(peer);
        using var mate = new GameProcess(peer.Address, seed: 2);
        game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom");
        // The room's code can be read only once the first game is in the room. The start in turn
        // waits until the second player has filled it.
        mate.Run("wait 1", $"call TestNetJoin {game.Table.room!.Code}", "until TestNetInRoom");
        game.Run("until TestNetFull", "call TestPilot 2", "call TestNetStart", "until TestNetPlaying");
        mate.Run("call TestPilot 2", "until TestNetPlaying");

        mate.Run("call TestReact 10");
        game.Soon(() => game.Texts.Contains("Noroc!"));
        ChooseLanguage(game, "Italiano");

        Assert.Contains("Buona fortuna!", game.Texts);
        // Exactly one reaction may be active: the translation must replace the old one, not add
        // another.
        Assert.Single(game.Host.Canvas.Root.Subtree(), node => node is { Name: "Reactie", ActiveInTree: true }).AssertAllTextFits();
    }

    /// <summary>Through the button in the screen's corner, as at a table.</summary>
    private static void ChooseLanguage(GameFixture game, string name) => game.Run(
        "click \"Buton setari\"", "wait 0.3", $"click {Limba.Names[0]}", "wait 0.3", $"click {name}", "call TestSettingsClose", "wait 0.3");
}
