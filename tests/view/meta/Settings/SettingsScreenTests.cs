/*
 * Tests the settings screen by clicking its controls and reading back the settings that result.
 * OpenSettings starts a game, opens the screen and checks that its texts fit, and the caller
 * disposes of the game. Flip presses the switch of a named row. The test of stored tile sizes
 * starts its own game instead, because the bad value must be in the preferences before the start.
 */
namespace Vano.View.Tests;

public sealed class SettingsScreenTests
{
    private static readonly string[] SizeNames = ["Obișnuite", "Mari", "Foarte mari"];

    [Fact]
    public void Each_control_changes_its_own_setting_and_the_changes_outlive_a_restart()
    {
        using var game = OpenSettings();
        var expected = game.Table.SettingsNow();
        (string Row, Func<SettingsInfo> Changed)[] switches =
        [
            ("Rand Vibrații", () => expected with { Vibration = false }),
            ("Rand Punctele de pe tablă", () => expected with { RackPoints = false }),
            ("Notificare 0", () => expected with { NotifyBonus = false }),
            ("Notificare 1", () => expected with { NotifyRequests = false }),
            ("Notificare 2", () => expected with { NotifyAccepted = false }),
            ("Notificare 3", () => expected with { NotifyInvites = false }),
            ("Notificare 4", () => expected with { NotifyNews = false }),
            ("Notificare 5", () => expected with { NotifyMessages = false }),
        ];
        // The functions read the variable expected when called, so each builds on the switches
        // flipped before. Comparing the whole record shows that a switch changed nothing but its
        // own setting.
        foreach (var (row, changed) in switches)
        {
            Flip(game, row);
            expected = changed();
            Assert.Equal(expected, game.Table.SettingsNow());
        }

        game.Click("Foarte mari");
        game.Restart();
        Assert.Equal(expected with { TileSize = 2 }, game.Table.SettingsNow());
    }

    [Fact]
    public void The_volume_moves_only_while_the_sound_is_on()
    {
        using var game = OpenSettings();
        // The middle of the slider stands for 50%. The click there is ignored while the sound is
        // off, leaving 80%, and takes effect once it is on again.
        var middle = game.Node("Rand Volum/Cursor")!.ScreenRect.Center;
        Flip(game, "Rand Sunete");
        game.Hand.Click(middle);
        Assert.Contains("80%", game.Texts);

        Flip(game, "Rand Sunete");
        game.Hand.Click(middle);
        Assert.Contains("50%", game.Texts);
        Assert.Equal(0.5f, game.Table.setari.Volume, 0.01f);
    }

    [Fact]
    public void Only_another_language_counts_as_a_choice()
    {
        using var game = OpenSettings();
        // The first click opens the list and the second picks the language already in use, which
        // closes the list without counting as a choice.
        game.Run("click Română", "click Română");
        Assert.False(game.Table.hud.LanguagesOpen);
        Assert.False(game.Table.setari.LanguageChosen);

        game.Run("click Română", "click Deutsch");
        Assert.Equal((5, true), (game.Table.setari.Language, game.Table.setari.LanguageChosen));

        // Here the click only opens the list, and closing the settings must close it too.
        game.Run("click Deutsch", "call TestSettingsClose");
        Assert.False(game.Table.hud.LanguagesOpen);
    }

    /// <summary>
    /// A value below the range takes the first step, scale 1, and one above it the last, scale
    /// 1.24.
    /// </summary>
    [Theory]
    [InlineData(-1, "Obișnuite", 1f)]
    [InlineData(7, "Foarte mari", 1.24f)]
    public void A_stored_tile_size_out_of_range_shows_as_the_step_that_the_table_takes(int stored, string shown, float scale)
    {
        using var game = new GameFixture().Start(host =>
            host.Preferences.Set(SetariJoc.StorageKey, $"{{\"TileSize\":{stored},\"LanguageRule\":1}}"));
        game.Run("wait 1", "click Setări", "wait 0.3");

        // The chosen step is the one whose glow is visible, and there must be exactly one.
        string[] chosen = [.. SizeNames.Where(name => game.Node($"Rand Mărimea pieselor/Buton {name}/Stralucire")!.Graphic!.Color.A > 0f)];
        Assert.Equal([shown], chosen);
        Assert.Equal(scale, TileView.RackScale);
    }

    private static GameFixture OpenSettings()
    {
        var game = MenuGame.Open();
        game.Run("click Setări", "wait 0.3");
        game.Node("Setari")!.AssertAllTextFits();
        return game;
    }

    private static void Flip(GameFixture game, string row) => game.Hand.Click(game.Node(row + "/Comutator")!.ScreenRect.Center);
}
