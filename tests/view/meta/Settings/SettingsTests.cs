/*
 * Covers what the settings keep across a restart: the language, and the volume together with the
 * mute. Another test checks the file that lists texts without a translation. The tests drive a
 * running game through its Test calls, then compare the state, the sounds played or the written
 * file.
 */
namespace Vano.View.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_device_decides_the_language_until_the_player_chooses_another()
    {
        using var game = new GameFixture { Languages = "de-DE" }.Start();
        game.Call("TestLanguage", Limba.Index("de"));
        game.Languages = "fr-FR";
        // Setting German on a German device does not pin it, so this restart follows the device to
        // French. Romanian differs from the device's language and therefore survives the next
        // restart.
        game.Restart();
        Assert.Equal(Limba.Index("fr"), game.Table.setari.Language);

        game.Call("TestLanguage", Limba.Romanian);
        game.Restart();
        Assert.Equal(Limba.Romanian, game.Table.setari.Language);
    }

    [Fact]
    public void A_change_of_volume_is_sampled_at_that_volume_but_not_too_often()
    {
        using var game = new GameFixture().Start();
        game.Wait(1);
        var heard = new List<float>();
        game.Host.Mixer.Played += playback => heard.Add(playback.Volume);

        // Two changes with no wait between them give a single sample.
        game.Run("call TestSettingsSet 1 0.5 1", "call TestSettingsSet 1 0.6 1", "wait 0.2");
        game.Run("call TestSettingsSet 1 0.6 0", "wait 0.2", "call TestSettingsSet 0 0.6 0");

        Assert.Equal([0.45f], heard);
        game.Restart();
        Assert.EndsWith("mut=True volum=0.6", game.Call("TestSettingsState"));
        game.Run("call TestStart 2 0", "until TestDealt");
        Assert.Equal(0, game.Services.Vibrations);
    }

    [Fact]
    public void Untranslated_texts_are_written_inside_the_data_folder_one_to_a_line()
    {
        using var game = new GameFixture().Start();
        game.Call("TestLanguage", Limba.Romanian);
        // The first text holds a real line break, the second a backslash and a tab. The file
        // writes them as escapes, so two texts stay two lines.
        Limba.Missing.UnionWith(["b\nc", "a\\\t"]);

        Assert.Equal("2 texte cu bucati netraduse", game.Call("TestLanguageMissing"));
        Assert.Equal([@"a\\\t", @"b\nc"], File.ReadAllLines(Path.Join(game.DataFolder, "TestAutomat", "netraduse.txt")));
    }
}
