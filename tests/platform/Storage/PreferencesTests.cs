/*
 * Checks that preferences survive saving and loading, damaged files and failed saves, and that a
 * data folder has one holder at a time. Each test works in its own temporary folder and records
 * the log. Store sets one key and saves, and Stored reads that key through a new Preferences, so
 * what is compared has been through the disk.
 */
namespace Vano.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogRecorder log = new();

    private string FilePath => folder[PreferencesFile.Name];

    /// <summary>
    /// Saving goes through this path, so the tests put a broken draft or a folder here to disturb
    /// it.
    /// </summary>
    private string DraftPath => FilePath + ".new";

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The second save shows that a removal reaches the file too. Asking for a number where the
    /// text is none gives the fallback, 3.
    /// </summary>
    [Fact]
    public void Saved_values_come_back_from_a_file_that_only_its_owner_reads()
    {
        var first = new Preferences(folder.Path);
        first.Set("text", "{\"Name\":\"Ștefăniță\"}\n");
        first.Set("number", -7);
        first.Set("gone", "x");
        first.Save();
        first.Remove("gone");
        first.Save();

        var second = new Preferences(folder.Path);
        Assert.Equal("{\"Name\":\"Ștefăniță\"}\n", second.GetText("text"));
        Assert.Equal((-7, 3, false), (second.GetInt("number"), second.GetInt("text", 3), second.Has("gone")));
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    /// <summary>
    /// Empty, cut short, or sound JSON that is not an object: all are handled alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"key\": \"trunc")]
    [InlineData("[1, 2]")]
    [InlineData("\"key\"")]
    public void An_unreadable_file_is_set_aside_without_displacing_an_earlier_one(string content)
    {
        // Takes the first free name, so the damaged file has to move on to number 2.
        File.WriteAllText(FilePath + ".unreadable-1", "earlier");
        File.WriteAllText(FilePath, content);

        Assert.Equal(FilePath + ".unreadable-2", Store("fresh").KeptAside);
        Assert.Equal("fresh", Stored());
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable-2"));
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Six warnings: one each for key, theme, list, flag and half, whose lone surrogate is no valid
    /// text, and one for the second profile. Of the doubled name the first value stays.
    /// </summary>
    [Fact]
    public void A_value_that_is_no_text_is_ignored_alone()
    {
        File.WriteAllText(FilePath, """
            {"profile": "{\"Chips\":50021}", "key": 5, "theme": {"dark": true}, "list": [], "flag": null, "half": "\ud800",
             "profile": "{}", "settings": "{}"}
            """);

        var preferences = new Preferences(folder.Path);

        Assert.Equal(("{\"Chips\":50021}", "{}"), (preferences.GetText("profile"), preferences.GetText("settings")));
        Assert.Equal([false, false, false, false, false], new[] { "key", "theme", "list", "flag", "half" }.Select(preferences.Has));
        Assert.Null(preferences.KeptAside);
        Assert.Equal(6, log.Entries.Count(entry => entry.Level == LogLevel.Warning));
        preferences.Set("key", "now a text");
        preferences.Save();
        Assert.Equal("now a text", Stored());
        // Nothing was set aside, and the save left no draft behind.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_save_that_was_cut_short_leaves_the_old_values_and_does_not_hinder_the_next()
    {
        Store("old");
        File.WriteAllText(DraftPath, "{\"key\": \"" + new string('x', 500));

        Assert.Equal("old", Stored());
        Store("new");
        Assert.Equal("new", Stored());
    }

    [Fact]
    public void A_failed_save_is_logged_harms_nothing_and_is_tried_again()
    {
        Store("old");
        // A folder under the draft's name makes the write fail.
        Directory.CreateDirectory(DraftPath);

        var preferences = Store("new");
        Assert.Equal("old", Stored());
        Assert.Equal(LogLevel.Error, Assert.Single(log.Entries).Level);

        Directory.Delete(DraftPath);
        // No new Set is needed: the failed save left the value in memory.
        preferences.Save();
        Assert.Equal("new", Stored());
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (DataFolder.Claim(folder.Path))
        {
            Assert.Contains(folder.Path, Assert.Throws<PlatformException>(() => DataFolder.Claim(folder.Path)).Message);
        }
        // Works again because disposing the first claim released the folder.
        DataFolder.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_only_logged()
    {
        // A plain file cannot hold a folder, so the path claimed below cannot be created. Claim
        // still returns something to dispose.
        File.WriteAllText(folder["file"], "");

        DataFolder.Claim(folder["file/data"]).Dispose();

        Assert.Equal(LogLevel.Error, Assert.Single(log.Entries).Level);
    }

    private Preferences Store(string text)
    {
        var preferences = new Preferences(folder.Path);
        preferences.Set("key", text);
        preferences.Save();
        return preferences;
    }

    private string Stored() => new Preferences(folder.Path).GetText("key");
}
