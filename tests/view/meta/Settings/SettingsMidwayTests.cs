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
        game.Run("wait 2");
        game.Node("Final")!.AssertAllTextFits();

        ChooseLanguage(game, "Deutsch");

        Assert.Contains("OHNE AUSLAGE", game.Texts);
        game.Node("Final")!.AssertAllTextFits();
    }

    /// <summary>Through the button in the screen's corner, as at a table.</summary>
    private static void ChooseLanguage(GameFixture game, string name) => game.Run(
        "click \"Buton setari\"", "wait 0.3", $"click {Limba.Names[0]}", "wait 0.3", $"click {name}", "call TestSettingsClose", "wait 0.5");
}
