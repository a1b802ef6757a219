namespace Vano.Core;

/// <summary>The name filter, the reasons for reporting a player, and the wording of a suspension.</summary>
public static partial class Moderation
{
    public const int ReportsPerDay = 5;

    /// <summary>The reason that concerns messages between friends.</summary>
    public const int ReasonMessages = 5;

    private const int ReasonOther = 4;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>By reason number, which starts at 1.</summary>
    public static readonly string[] Reasons =
        ["Nume nepotrivit", "Joacă necinstit", "Strică jocul celorlalți", "Altceva", "Mesaje nepotrivite"];

    public static readonly string[] ReasonHints =
    [
        "jignitor, vulgar sau se dă drept altcineva",
        "pierde intenționat, se înțelege cu alt jucător",
        "lasă timpul să expire, pleacă mereu din rundă",
        "ceva ce nu e în listă",
        "jignește sau sâcâie în mesajele dintre prieteni",
    ];

    /// <summary>The reason numbers in the order in which the report dialog lists them.</summary>
    public static readonly int[] ReasonOrder = [1, 2, 3, ReasonMessages, ReasonOther];

    /// <summary>The support address shown to a suspended player: the runtime configuration's "Vano.Contact".</summary>
    public static string Contact => AppContext.GetData("Vano.Contact") as string ?? "suport@vanopolvek.example";

    public static string Reason(int n) => Reasons.ElementAtOrDefault(n - 1) ?? Reasons[ReasonOther - 1];

    /// <summary>The time left of a suspension, given in seconds; below 0 it has no end.</summary>
    public static string BanLeft(long left) => left switch
    {
        < 0 => "fără termen",
        < Hour => "încă " + Plural.Of(Math.Max(1, left / Minute), "un minut", "minute"),
        < Day => "încă " + Plural.Of(left / Hour, "o oră", "ore"),
        < 2 * Day => "încă o zi",
        _ => "încă " + Plural.Of((left + Day / 2) / Day, "o zi", "zile"),
    };
}
