using System.Text.RegularExpressions;
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>Walks the gallery's script, which visits every screen and plays both lessons and a round, and reads along.</summary>
public sealed class LanguageTourTests : IDisposable
{
    private const string Shot = "shot ";
    private const float CloseClearance = 12f;
    private const float ButtonClearance = 2f;

    public static TheoryData<string> Languages => [.. Limba.Codes];

    public void Dispose() => Limba.CollectMissing = false;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_is_translated_and_fits_its_place(string code)
    {
        using var game = new GameFixture { Date = new(2026, 12, 10, 12, 0, 0) }.Start();
        var misfits = new Dictionary<string, string>();
        var ownTextShownRaw = OwnTextShownRaw(code);
        game.Call("TestLanguage", Limba.Index(code));

        foreach (var line in Walked(File.ReadLines(Repository.PathOf("tests/scripts/gallery.txt"))))
        {
            if (!line.StartsWith(Shot, StringComparison.Ordinal))
            {
                game.Run(line);
                continue;
            }
            foreach (var label in game.Host.Canvas.Root.FindAll<VanoText>().Where(IsMisfit))
            {
                misfits.TryAdd(label.PlainText, $"{Path.GetFileName(line)}: {label.Node.Name} \"{label.PlainText}\"");
            }
            foreach (var (label, button) in TextsRunningIntoAButton(game.Host.Canvas.Root))
            {
                misfits.TryAdd(label.PlainText, $"{Path.GetFileName(line)}: \"{label.PlainText}\" runs into \"{button}\"");
            }
            foreach (var label in game.Host.Canvas.Root.FindAll<VanoText>().Where(ownTextShownRaw))
            {
                misfits.TryAdd(label.PlainText, $"{Path.GetFileName(line)}: {label.Node.Name} \"{label.PlainText}\" is not translated");
            }
        }

        var faults = string.Join('\n', misfits.Values.Concat(Untranslated(game.Table)));
        Assert.True(faults.Length == 0, faults);
    }

    [Fact]
    public void Switching_changes_the_open_screen_and_the_hidden_ones_at_once()
    {
        using var game = new GameFixture().Start();
        game.Run("call TestSettings", "call TestSettingsClose", "call TestTutorial", "until TestTutReady", "wait 1");

        game.Run($"call TestLanguage {Limba.Index("de")}", "wait 0.1");

        Assert.Contains("Willkommen bei Vano Polvek!", game.Texts);
        Assert.Contains("Trainer", game.Texts);
        Assert.Contains(game.Node("Setari")!.FindAll<VanoText>(), label => label.Text == "Lautstärke");
    }

    // The parts that the gallery includes too, but each in the tour's own language: the tour walks every language in turn.
    private static IEnumerable<string> Walked(IEnumerable<string> lines) => lines.SelectMany(line => ScriptWords.Split(line) switch
    {
        ["include", var file, .. var words] => Walked(ScriptDriver.Included(Repository.PathOf(file), words)),
        ["call", "TestLanguage", ..] => [],
        _ => [line],
    });

    private static bool IsMisfit(VanoText label) =>
        label is { Enabled: true, Node.ActiveInTree: true, PlainText.Length: > 0, Fits: false };

    // The words themselves, at the size they are shown and where their alignment puts them, keep clear of a button that
    // stands beside them on their lines; of a close button by more, as it stands out of a panel's edge.
    private static IEnumerable<(VanoText Label, string Button)> TextsRunningIntoAButton(RectNode canvas) =>
        from button in canvas.Subtree()
        where button is { ActiveInTree: true, Parent: not null } && button.Name.StartsWith("Buton ", StringComparison.Ordinal)
        let clearance = button.Name == "Buton inchide" ? CloseClearance : ButtonClearance
        from text in button.Parent!.Children
        where text.ActiveInTree
        let label = text.Get<VanoText>()
        where label is { Enabled: true, PlainText.Length: > 0 } && Beside(WordsOf(label, clearance), button.ScreenRect)
        select (label, button.Name);

    // A line that only grazes the button's foot or head stands below or above it.
    private static bool Beside(Rect words, Rect button) =>
        words.Overlaps(button) && Math.Min(words.Top, button.Top) - Math.Max(words.Bottom, button.Bottom) > button.Height / 4f;

    private static Rect WordsOf(VanoText label, float clearance)
    {
        var words = label.Words();
        var margin = clearance * label.Node.ScreenRect.Width / label.Node.Width;
        return new(words.X - margin, words.Y, words.Width + 2f * margin, words.Height);
    }

    // A label kept as written is for what players and the server wrote: one that shows a whole text of our own, which the
    // language file translates, leaves it in Romanian.
    private static Func<VanoText, bool> OwnTextShownRaw(string code)
    {
        var own = new HashSet<string>(StringComparer.Ordinal);
        var file = code == "ro" ? "" : File.ReadAllText(Repository.PathOf($"resources/Vano/Limba_{code}.txt"));
        foreach (var (key, _) in LanguageFile.Entries(file))
        {
            own.UnionWith([key, key.ToUpperInvariant(), char.ToUpperInvariant(key[0]) + key[1..]]);
        }
        return label => label is { Raw: true, Enabled: true, Node.ActiveInTree: true } && own.Contains(label.PlainText);
    }

    // Whatever is still collected once the names of players and languages are taken out.
    private static IEnumerable<string> Untranslated(MasaVano table)
    {
        var anyName = string.Join('|', [table.MyName, .. BotNamePool.All, .. Limba.Names]);
        var names = new Regex($@"\b({anyName})(?!\p{{L}})", RegexOptions.IgnoreCase);
        var collected = Limba.Missing.ToList();
        Limba.Missing.Clear();
        collected.ForEach(text => Limba.T(names.Replace(text, "")));
        return [.. Limba.Missing.Select(text => $"untranslated: \"{text}\"")];
    }
}
