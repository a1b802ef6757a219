namespace Vano.Core;

// The name filter.
public static partial class Moderation
{
    public const string BadNameText = "Numele acesta nu poate fi folosit. Alege altul.";

    /// <summary>Refused anywhere inside a name.</summary>
    /// <remarks>No entry may be spelt by the digits of a generated name, which rules out a few short English words.</remarks>
    internal static readonly string[] Parts =
    [
        // Obscene and sexual.
        "pula", "pule", "pulo", "pizd", "muie", "muist", "futu", "fute", "futai", "coaie", "cacat", "labagi", "sex", "porn",
        "penis", "vagin", "orgasm", "masturb", "dildo", "blowjob", "fuck", "shit", "dick", "cock", "cunt", "pussy", "twat",
        "pedofil", "violator",

        // Insults and slurs.
        "curva", "curve", "tarfa", "bulangi", "poponar", "idiot", "cretin", "tampit", "dobitoc", "imbecil", "handicapat",
        "retard", "bitch", "whore", "slut", "asshole", "bastard", "wanker", "faggot", "tigan", "jidan", "bozgor", "niger",
        "nigga",

        // Extremist.
        "hitler", "nazist", "fascist", "siegheil", "zvastica", "terorist",

        // Passing for the staff or for the game itself.
        "admin", "moderator", "suport", "support", "staff", "oficial", "official", "vanoonline", "vanopolvek",
    ];

    /// <summary>Refused only as a whole name, since ordinary names contain them.</summary>
    internal static readonly string[] Whole =
        ["cur", "fut", "laba", "sugi", "plm", "ass", "anal", "fag", "nazi", "kkk", "sistem", "server", "antrenorul"];

    /// <summary>Ordinary words that happen to contain one of <see cref="Parts"/>.</summary>
    internal static readonly string[] Innocent =
    [
        "popula", "manipula", "capula", "copula", "scapula", "nigeria", "essex", "sextil", "sextant", "dickens", "cocktail",
        "cockpit", "hancock", "peacock", "pulover", "tiganesti", "suporter",
    ];

    /// <summary>Whether the name must be refused, seeing through accents, look-alike digits and repeated letters.</summary>
    public static bool BadName(string? name)
    {
        var plain = BotNamePool.Fold(name);
        return Bad(Letters(ReadDigits(plain, one: 'i'))) || Bad(Letters(ReadDigits(plain, one: 'l'))) || Bad(Letters(plain));
    }

    private static IEnumerable<char> ReadDigits(string plain, char one) => plain.Select(c => c switch
    {
        '0' => 'o',
        '1' => one,
        '3' => 'e',
        '4' => 'a',
        '5' => 's',
        '7' => 't',
        '8' => 'b',
        _ => c,
    });

    private static string Letters(IEnumerable<char> text) => string.Concat(text.Where(char.IsAsciiLetterLower));

    private static bool Bad(string letters)
    {
        if (Whole.Contains(letters) || Whole.Contains(Squeeze(letters)))
        {
            return true;
        }

        var rest = Innocent.Aggregate(letters, (text, word) => text.Replace(word, " ", StringComparison.Ordinal));
        return HasPart(rest) || HasPart(Squeeze(rest));
    }

    private static bool HasPart(string letters) => Parts.Any(part => letters.Contains(part, StringComparison.Ordinal));

    private static string Squeeze(string letters) => string.Concat(letters.Where((c, i) => i == 0 || c != letters[i - 1]));
}
