/*
 * Compares the language files with the texts that TextForms finds in the sources and with one
 * another. Shown collects the texts once, and the tests put them through a Phrasebook: KeyFinder,
 * which turns each key into a mark, shows which keys were used and which words were left over,
 * while a book made from a real file shows what the player would read. Keys come from the English
 * file alone, and a separate test holds the other files to the same list. Every test gathers its
 * faults as lines and hands them to AssertNone.
 */
using System.Text.RegularExpressions;

namespace Vano.View.Tests;

/// <summary>Holds the five language files to each other and to the texts in the sources. See docs/translating.md.</summary>
public sealed partial class LanguageFileTests
{
    // The private use area has no letters and no case, so one of its characters can stand for each key.
    private const char FirstMark = '\uE000';
    /// <summary>
    /// Missions are asked for days 0 to 364.
    /// </summary>
    private const int DaysOfMissions = 365;

    /// <summary>Shown as written in every language: names, and the address that suspended players write to.</summary>
    private static readonly string[] Names =
        [.. BotNamePool.All, .. Limba.Names, "Jucător" + TextForms.Hole, new GameOptions().SupportMail];

    /// <summary>
    /// Lazy, because compiling the sources is slow: the first test that needs the texts pays for it
    /// and the others share the result. CheckBuy gives null when it has no objection, which becomes
    /// an empty text with nothing to translate.
    /// </summary>
    private static readonly Lazy<(string Text, string File)[]> Shown = new(() =>
    [
        .. new TextForms(new GameSources()).All().Where(shown => !Names.Contains(shown.Text)),

        // The sources do not spell out which names are quoted, nor an achievement with its first letter lowered.
        .. Enumerable.Range(0, DaysOfMissions).SelectMany(Missions.Of).Select(mission => ($"„{mission.Text}”", nameof(Missions))),
        .. Shop.All.Select(item => (new PlayerProfile().CheckBuy(item) ?? "", nameof(PlayerProfile.CheckBuy))),
        .. Shop.All.Where(item => item.Price > 0).Select(item => ($"„{item.Name}”", nameof(Shop))),
    ]);

    /// <summary>
    /// Has to stand above KeyFinder: static fields are initialised in the order they are written,
    /// and KeyFinder reads the keys at once.
    /// </summary>
    private static readonly string[] Keys = [.. Entries("en").Select(entry => entry.Key)];

    /// <summary>
    /// A phrasebook whose translation of key i is the single character U+E000 + i, so the third key
    /// becomes U+E002. The area ends at U+F8FF, which leaves room for 6400 keys. Line breaks in a
    /// key are escaped again, since an entry takes one line.
    /// </summary>
    private static readonly Phrasebook KeyFinder =
        new(string.Join('\n', Keys.Select((key, i) => $"{key.Replace("\n", @"\n")}\t{(char)(FirstMark + i)}")));

    /// <summary>
    /// The first code is left out, so that the tests run only for languages with a file to read.
    /// </summary>
    public static TheoryData<string> Languages => [.. Limba.Codes[1..]];

    /// <summary>
    /// Translating leaves marks where keys matched, and tags become spaces; any word still standing
    /// was covered by no key. If "Masa" were a key and "noua" were not, "Masa noua" would be
    /// reported as keeping "noua".
    /// </summary>
    [Fact]
    public void Every_text_that_the_code_shows_has_a_translation() => AssertNone(
        from shown in Shown.Value
        let left = Word().Matches(Tag().Replace(KeyFinder.Translate(shown.Text, out _), " "))
        where left.Count > 0
        select $"{shown.File}: \"{shown.Text}\" keeps {string.Join(", ", left)}");

    /// <summary>
    /// Opening tags count 1 and closing ones -1, so a text with one pair sums to 0. Only the
    /// balance is checked, not the order or the names.
    /// </summary>
    [Fact]
    public void Every_tag_is_closed() => AssertNone(
        from shown in Shown.Value
        where Tag().Matches(shown.Text).Sum(tag => tag.Value.StartsWith("</", StringComparison.Ordinal) ? -1 : 1) != 0
        select $"{shown.File}: \"{shown.Text}\"");

    [Fact]
    public void No_key_is_repeated_or_unused()
    {
        // SelectMany takes the translated texts apart into characters, so the set holds the mark
        // of each key that matched at least once.
        var used = Shown.Value.SelectMany(shown => KeyFinder.Translate(shown.Text, out _)).ToHashSet();

        AssertNone(Keys.GroupBy(key => key).Where(same => same.Count() > 1).Select(same => $"repeated: \"{same.Key}\""));
        AssertNone(Keys.Where((_, i) => !used.Contains((char)(FirstMark + i))).Select(key => $"unused: \"{key}\""));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_file_has_the_same_keys_as_the_others_and_no_broken_line(string code)
    {
        // Compares the sequences, so the keys must also stand in the same order; a repeat ruled
        // out in the English file is thereby ruled out in the others.
        Assert.Equal(Keys, Entries(code).Select(entry => entry.Key));
        AssertNone(FileOf(code).Split('\n').Where(line => line is not ("" or ['#', ..]) && !EntryLine().IsMatch(line)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Translating_keeps_names_tags_and_capitals(string code)
    {
        var book = new Phrasebook(FileOf(code));
        var names = BotNamePool.All.SelectMany(name => new[] { name, name + "42", name.ToUpperInvariant() });
        var texts = Shown.Value.Select(shown => (Source: shown.Text, Result: book.Translate(shown.Text, out _))).ToList();

        // A name must come back unchanged even with digits after it or in capitals, the forms in
        // which part of it could be taken for a key.
        AssertNone(names.Append("Jucător1234").Where(name => book.Translate(name, out _) != name));
        // The tags are joined in the order they occur, so a translation may move words but not
        // reorder, drop or add tags.
        AssertNone(texts.Where(text => TagsOf(text.Source) != TagsOf(text.Result)).Select(text => text.Result));
        AssertNone(texts.Where(text => InCapitals(text.Source) && !InCapitals(text.Result)).Select(text => text.Result));
    }

    [Theory]
    [InlineData("en", "“", "”")]
    [InlineData("it", "«", "»")]
    [InlineData("es", "«", "»")]
    [InlineData("fr", "«\u00A0", "\u00A0»")]
    [InlineData("de", "„", "“")]
    public void A_quoted_name_or_button_keeps_its_wording_and_gets_native_marks(string code, string open, string close)
    {
        var book = new Phrasebook(FileOf(code));

        // The quoted part is translated by itself and must turn up, in the language's own marks,
        // inside the translation of the whole. A sentence that names a button therefore uses the
        // wording on that button.
        AssertNone(
            from shown in Shown.Value
            from quote in Quoted().Matches(shown.Text)
            let expected = open + book.Translate(quote.Groups[1].Value, out _) + close
            let result = book.Translate(shown.Text, out _)
            where !result.Contains(expected, StringComparison.Ordinal)
            select $"{expected} is not in \"{result}\"");
    }

    private static string FileOf(string code) => File.ReadAllText(Repository.PathOf($"resources/Vano/Limba_{code}.txt"));

    private static IEnumerable<(string Key, string Value)> Entries(string code) => LanguageFile.Entries(FileOf(code));

    private static string TagsOf(string text) => string.Concat(Tag().Matches(text));

    private static bool InCapitals(string text) => !Tag().Replace(text, "").Any(char.IsLower) && Word().IsMatch(text);

    /// <summary>
    /// Joins the faults before asserting, so one run lists them all instead of stopping at the
    /// first.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Quotes with a hole in them are passed over, as their content is known only while the game
    /// runs.
    /// </summary>
    [GeneratedRegex($"„([^”{TextForms.Hole}]+)”")]
    private static partial Regex Quoted();

    /// <summary>Two letters or more, unless they read the same in every language.</summary>
    [GeneratedRegex(@"\b(?!(XP|[IV]+)\b)\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>
    /// A key, exactly one tab and a value, neither of them empty; a second tab breaks the match.
    /// </summary>
    [GeneratedRegex(@"^[^\t]+\t[^\t]+$")]
    private static partial Regex EntryLine();
}
