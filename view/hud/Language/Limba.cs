namespace Vano.View;

/// <summary>Limba (language): turns the Romanian source texts into the interface language as they are shown.</summary>
internal static class Limba
{
    public const int Romanian = 0;
    public const int English = 1;

    // Texts carry ever-changing numbers, so the memo must not grow without end.
    private const int MostMemoised = 4000;

    public static readonly string[] Codes = ["ro", "en", "it", "es", "fr", "de"];
    public static readonly string[] Names = ["Română", "English", "Italiano", "Español", "Français", "Deutsch"];

    private static readonly string[] RomanianZones = ["Europe/Bucharest", "Europe/Chisinau"];
    private static readonly Dictionary<string, (string Text, bool Complete)> Cache = [];
    private static Phrasebook? phrasebook;

    /// <summary>The language in use, as an index into <see cref="Codes"/>.</summary>
    public static int Current { get; private set; }

    public static string Code => Codes[Current];

    /// <summary>Source texts in which a word stayed untranslated, gathered while <see cref="CollectMissing"/> is on.</summary>
    public static HashSet<string> Missing { get; } = [];

    public static bool CollectMissing { get; set; }

    /// <summary>Switches every label, hidden ones too. An unknown language, or one without a file, gives Romanian.</summary>
    public static void Set(int language)
    {
        var before = Current;
        phrasebook = language > Romanian && language < Codes.Length ? Load(language) : null;
        Current = phrasebook is null ? Romanian : language;
        Cache.Clear();
        if (Current == before)
        {
            return;
        }

        foreach (var label in AppHost.Current.Canvas.Root.FindAll<VanoText>())
        {
            label.Retranslate();
        }
    }

    /// <summary>The text to show for a Romanian source text.</summary>
    public static string T(string text)
    {
        if (OutsideText.IsMixed(text))
        {
            return OutsideText.Resolve(text, T);
        }

        if (phrasebook is null || string.IsNullOrEmpty(text))
        {
            return text;
        }

        if (!Cache.TryGetValue(text, out var translation))
        {
            if (Cache.Count > MostMemoised)
            {
                Cache.Clear();
            }

            Cache[text] = translation = (phrasebook.Translate(text, out var complete), complete);
        }
        if (CollectMissing && !translation.Complete)
        {
            Missing.Add(text);
        }

        return translation.Text;
    }

    /// <summary>The language of a tag such as "en" or "fr-CA"; -1 when the game does not speak it.</summary>
    public static int Index(string? tag)
    {
        var code = (tag ?? "").Trim().ToLowerInvariant();
        return code.Length < 2 || (code.Length > 2 && char.IsLetter(code[2])) ? -1 : Array.IndexOf(Codes, code[..2]);
    }

    /// <summary>Chooses for a new player. Any sign of Romanian wins, and English serves those we cannot.</summary>
    public static int Pick(string? hint, string? languages, string? timeZone)
    {
        if (Index(hint) is >= 0 and var hinted)
        {
            return hinted;
        }

        var spoken = (languages ?? "").Split([',', ';', ' '], StringSplitOptions.RemoveEmptyEntries).Select(Index).ToList();
        var zone = (timeZone ?? "").Trim();
        var nothingKnown = spoken.Count == 0 && zone.Length == 0;
        return nothingKnown || spoken.Contains(Romanian) || RomanianZones.Contains(zone)
            ? Romanian
            : spoken.FirstOrDefault(language => language > Romanian, English);
    }

    private static Phrasebook? Load(int language) =>
        new Phrasebook(AppHost.Current.Assets.LoadText("Vano/Limba_" + Codes[language]) ?? "") is { IsEmpty: false } book
            ? book
            : null;
}
