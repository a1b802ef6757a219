/*
 * Covers translation from Romanian source text: looking up phrases in a Phrasebook, choosing a
 * language for a new device, and switching the language while labels are on screen. A second class
 * checks that text from outside, such as a player's name, passes through a translated line
 * unchanged. The phrasebooks are small inline texts, so each expected result can be traced to an
 * entry.
 */
using Vano.Platform.Tests;

namespace Vano.View.Tests;

public class LanguageTests
{
    /// <summary>
    /// Each line holds a source, a tab and its translation, with either kind of line ending.
    /// Besides plain entries there is a comment, a repeated key, a line without a tab, an empty
    /// key, escaped characters, a lone backslash at the end and an empty translation.
    /// </summary>
    private const string English =
        "# o notă\tcomment\r\nmasă\ttable\r\nmasă\tsecond\nmasă plină\tfull house\n" +
        "Setări\tSettings\nda\tyes\n de jetoane\t chips\n" +
        "fără tab\n\tno key\nrând\\nnou\\\\\tnew\\tline\\\ngol\t\n";

    /// <summary>
    /// The flag tells whether nothing was left untranslated. "Masă nouă" becomes "Table nouă" with
    /// false, since one word has no entry, while "12 · −7" is complete because it has no words.
    /// Upper-case and capitalised forms are derived from an entry, but not lower-case ones.
    /// </summary>
    [Theory]
    [InlineData("masă", "table", true)] // the first line wins
    [InlineData("SETĂRI", "SETTINGS", true)]
    [InlineData("setări", "setări", false)] // a capital gives no lower-case form
    [InlineData("Masă nouă", "Table nouă", false)]
    [InlineData("Amasă masăx", "Amasă masăx", false)] // never inside a word
    [InlineData("masă plină, masă", "full house, table", true)] // longest first
    [InlineData("+50 de jetoane", "+50 chips", true)]
    [InlineData("da", "yes", true)]
    [InlineData("da, da", "da, da", true)] // two letters are no fragment, and no word
    [InlineData("<color=#F2C24F>masă</color>", "<color=#F2C24F>table</color>", true)]
    [InlineData("rând\nnou\\", "new\tline\\", true)]
    [InlineData("gol", "", true)]
    [InlineData("# o notă", "# o notă", false)]
    [InlineData("12 · −7", "12 · −7", true)]
    public void A_text_is_translated_whole_or_piece_by_piece(string source, string shown, bool complete) =>
        Assert.Equal((shown, complete), (new Phrasebook(English).Translate(source, out var whole), whole));

    /// <summary>
    /// The hint wins over the device languages, and these are read before the zone decides.
    /// Romanian is taken even when listed after English. In "ja; eng ES_mx,it" the first two match
    /// nothing, and "ES_mx" gives "es" despite its case and underscore.
    /// </summary>
    [Theory]
    [InlineData("", "en-US,ro-RO", "", "ro")]
    [InlineData("", "de-DE", "Europe/Chisinau", "ro")]
    [InlineData("", "", "", "ro")]
    [InlineData("", "", "UTC", "en")]
    [InlineData("", "ja-JP", "Asia/Tokyo", "en")]
    [InlineData("", "ja; eng ES_mx,it", "", "es")]
    [InlineData(" fr-CA ", "ro", "Europe/Bucharest", "fr")]
    public void A_new_player_gets_the_language_of_the_device(string hint, string languages, string zone, string code) =>
        Assert.Equal(code, Limba.Codes[Limba.Pick(hint, languages, zone)]);

    [Fact]
    public void Switching_changes_hidden_labels_spares_raw_ones_and_measures_pills_again()
    {
        using var resources = new TempFolder();
        Directory.CreateDirectory(Path.Join(resources.Path, "Vano"));
        // The extra entry makes the pill's English word much longer than the Romanian one, so a
        // pill that was not measured again would fail the width check.
        File.WriteAllText(Path.Join(resources.Path, "Vano", "Limba_en.txt"), English + "JETOANE\tA GREAT MANY CHIPS");
        using var alone = new HudAlone(resources.Path);
        var (hidden, name) = (Label(), Kit.Raw(Label()));
        // The label is hidden before the switch, so it must be translated although it is not
        // active.
        hidden.Node.Active = false;
        var pill = Kit.MakeChipsPill(Kit.Shape(alone.Canvas, "Pastila", Color.Black, 8f), 28f, 24);
        pill.SetChips(0);
        var romanianWidth = pill.Root.Width;

        Limba.Set(Limba.English);
        alone.Game.Wait(0.1);
        Assert.Equal(("table", "masă"), (hidden.Text, name.Text));
        Assert.True(pill.Root.Width > romanianWidth + 50f);

        // Choosing a language without a file falls back to Romanian, and the label shows its
        // source text again, not the English one.
        Limba.Set(Limba.Index("it")); // it has no file here
        Assert.Equal(("ro", "masă"), (Limba.Code, hidden.Text));

        VanoText Label() => Kit.Label(alone.Canvas, "Eticheta", Fonts.Regular, 20, TextAlign.Center, Color.White, "masă");
    }
}

public class OutsideTextTests
{
    /// <summary>
    /// The first and last entries match the name in the first case, wholly and in part, so the name
    /// would change if it were translated with the rest.
    /// </summary>
    private const string English = "Ion din Deal\tIon of Deal\n vrea să intre la masă\t wants to join\ndin\tof\n";

    [Theory]
    [InlineData("Ion din Deal", " vrea să intre la masă", "Ion din Deal wants to join")] // the name is never translated
    [InlineData("<b>Ana</b>", " vrea să intre la masă", "‹b›Ana‹/b› wants to join")] // and never read as a tag
    [InlineData("", " vrea să intre la masă", " wants to join")]
    [InlineData("a\uE001b\uE000c", "", "abc")] // received fence characters cannot end the fence
    [InlineData("Ana\n\r\nMaria\t\u2028x", " vrea să intre la masă", "Ana   Maria  x wants to join")] // nor break our line
    public void Outside_text_stays_as_written_inside_a_translated_line(string name, string own, string shown)
    {
        var book = new Phrasebook(English);
        // Insert marks where the outside text begins and ends, and Resolve passes only what lies
        // beyond the marks to the translator, so Insert must come before the joining.
        var line = OutsideText.Insert(name) + own;
        Assert.Equal(shown, OutsideText.Resolve(line, text => book.Translate(text, out _)));
    }
}
