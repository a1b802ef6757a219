/*
 * Lets a test open, change and read the settings without the controls on the screen. Changes run
 * through OnSettingsChanged, the path of a player's edit, so they are applied and saved as well.
 * For translations, TestLanguage starts the collecting, and TestLanguageMissing later writes out
 * what has gathered.
 */
using System.Globalization;

namespace Vano.View;

public sealed partial class MasaVano
{
    private const string MissingTextsFolder = "TestAutomat";
    private const string MissingTextsFile = "netraduse.txt";

    public void TestSettings() => OnOpenSettings();

    public void TestSettingsClose() => hud.HideSettings();

    public void TestLanguages()
    {
        OnOpenSettings();
        hud.OpenLanguages();
    }

    /// <summary>
    /// A size outside the table is clamped, so 9 selects the last step, 2.
    /// </summary>
    public void TestTileSize(int size) =>
        OnSettingsChanged(SettingsNow() with { TileSize = Math.Clamp(size, 0, TileScales.Length - 1) });

    /// <summary>Sets the sound and the vibration, and turns every notification off.</summary>
    public void TestSettingsSet(int soundOn, float volume, int vibration) => ChangeSettingsAndShowThem(new SettingsInfo
    {
        Sound = soundOn != 0,
        Volume = volume,
        Vibration = vibration != 0,
        RackPoints = setari.RackPoints,
        TileSize = setari.TileSize,
        Language = setari.Language,
    });

    /// <summary>
    /// The last two values come from the sound player, not from setari, so a test can see whether
    /// the settings reached it.
    /// </summary>
    public string TestSettingsState() =>
        string.Create(CultureInfo.InvariantCulture, $"{Json.Write(setari)} nume={MyName} mut={sound.Muted} volum={sound.Volume}");

    /// <summary>Switches the language, and starts to collect the texts that it leaves untranslated.</summary>
    public string TestLanguage(int language)
    {
        // Set before the switch, so that texts looked up during it count too. Language 0 turns the
        // collecting off.
        Limba.CollectMissing = language != 0;
        Limba.Missing.Clear();
        ChangeSettingsAndShowThem(SettingsNow() with { Language = language });
        return $"limba: {Limba.Code}" + (Limba.Current == language ? "" : $" (dictionarul limbii {language} lipseste)");
    }

    /// <summary>The language that a device would get; "-" stands for an empty argument.</summary>
    public string TestLanguagePick(string languages, string timeZone)
    {
        var picked = Limba.Pick("", languages == "-" ? "" : languages, timeZone == "-" ? "" : timeZone);
        return $"limbi {languages}, fus {timeZone} -> {Limba.Codes[picked]}";
    }

    public string TestLanguageMissing()
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, MissingTextsFolder));
        // One text per line. Backslashes are doubled first; done last, that step would also double
        // the ones written for line breaks and tabs.
        var lines = Limba.Missing
            .Order(StringComparer.Ordinal)
            .Select(text => text.Replace(@"\", @"\\").Replace("\n", @"\n").Replace("\t", @"\t"));
        File.WriteAllLines(Path.Combine(folder.FullName, MissingTextsFile), lines);
        return $"{Limba.Missing.Count} texte cu bucati netraduse";
    }

    /// <summary>
    /// OnSettingsChanged leaves the panel alone, so an open one is filled again from setari.
    /// </summary>
    private void ChangeSettingsAndShowThem(SettingsInfo info)
    {
        OnSettingsChanged(info);
        RefreshOpenSettings();
    }
}
