using System.Text.RegularExpressions;

namespace Vano.View;

/// <summary>The evening tournament window's lines, worked out from the record it shows.</summary>
internal static partial class EveningWording
{
    public static readonly string[] TileNames = ["ÎNSCRIȘI", "POTUL, DACĂ VIN TOȚI", "TAXA"];

    public static readonly string[] RuleTitles =
    [
        $"La ora turneului ai {Economy.EveningGatherSeconds / 60} minute să intri la masă",
        $"{Economy.ArenaRounds} runde, la mese de patru",
        "Primii trei împart potul: 50%, 30% și 20%",
    ];

    public static readonly string[] RuleTexts =
    [
        "Jocul te întreabă când ești în meniu. Dacă nu vii, taxa ți se întoarce.",
        "Locurile libere le ține calculatorul. Clasamentul e după punctele adunate, peste toate mesele.",
        $"Potul = taxele celor prezenți + {Economy.EveningBonus} de la casă. Cine pleacă înainte de ultima rundă nu ia premiu.",
    ];

    public static string Status(EveningWindow w) => w.Data switch
    {
        null when w.Loading => "Se încarcă…",
        null => $"În fiecare seară la {w.Hour}",
        { State: 0 } => $"În fiecare seară la {w.Hour}   ·   începe peste <color=#F2C24F>{CardFace.EveningLeft(w.Left)}</color>",
        { State: 1 } => $"Se adună jucătorii   ·   mesele pornesc în <color=#F2C24F>{CardFace.EveningLeft(w.Left)}</color>",
        _ => "Se joacă acum   ·   rezultatul vine când se termină toate mesele",
    };

    /// <returns>The title, and whether it tells of a tournament that was played.</returns>
    public static (string Text, bool Played) Past(EveningResponse? d) => d switch
    {
        null or { LastDay.Length: 0 } => ("Primul turneu e cel care urmează.", false),
        { Last.Length: > 0 } => ($"TURNEUL DIN {DayText(d.LastDay)}   ·   {d.LastPlayers}{PlayersWord(d.LastPlayers)}"
            + $"   ·   pot {Points(d.LastPot)}", true),
        _ => ($"Turneul din {DayText(d.LastDay)} nu s-a ținut: au fost prea puțini jucători.", false),
    };

    /// <summary>
    /// The day as the server wrote it. A day of a month, with or without the year, is told in the player's language; anything
    /// else is shown as written.
    /// </summary>
    public static string DayText(string day)
    {
        var match = DayOfMonth().Match(day.Trim());
        var month = match.Success ? Array.IndexOf(CalendarInfo.MonthNames, match.Groups[2].Value.ToLowerInvariant()) : -1;
        if (month < 0 || !int.TryParse(match.Groups[1].Value, out var date) || date is < 1 or > 31)
        {
            return OutsideText.Insert(day);
        }

        var year = match.Groups[3].Success ? " " + match.Groups[3].Value : "";
        return $"{date} {CalendarInfo.MonthNames[month]}{year}";
    }

    public static string PlayersWord(int n) => n == 1 ? " jucător" : n % 100 >= 20 ? " de jucători" : " jucători";

    /// <summary>
    /// The winners' rows, at most three; the player's own takes the third place when the first three leave it out, as when
    /// it ranks lower or ties with the third and is listed after.
    /// </summary>
    public static EveningWinner[] Rows(EveningResponse? d)
    {
        if (d is not { Last.Length: > 0 })
        {
            return [];
        }

        var rows = d.Last.Take(3).ToArray();
        if (rows.Length == 3 && !Array.Exists(rows, w => w.Me) && d.Last.Skip(3).FirstOrDefault(w => w.Me) is { } mine)
        {
            rows[2] = mine;
        }
        return rows;
    }

    public static string RowText(EveningWinner w) =>
        $"{w.Rank}.  " + (w.Me ? "Tu" : OutsideText.Insert(w.Name)) + $"\n{Points(w.Score)} p"
        + (w.Prize > 0 ? $"   ·   +{Points(w.Prize)}" : "");

    /// <returns>The main button's label, its verb (null for none), whether it works, and whether it is the primary kind.</returns>
    public static (string Label, EveningVerb? Verb, bool Enabled, bool Primary) Main(EveningWindow w)
    {
        var register = $"Înscrie-te   ·   {Points(Economy.EveningFee)}";
        return w.Data switch
        {
            null => (register, EveningVerb.Join, false, true),
            { State: 2 } => ("Se joacă acum", null, false, true),
            { In: false } => (register, EveningVerb.Join, true, true),
            { State: not 0 } when w.Sat => ("Ești la masă", null, false, true),
            { State: not 0 } => ("Intră la masă", EveningVerb.Sit, true, true),
            _ => ("Retrage-te", EveningVerb.Leave, true, false),
        };
    }

    [GeneratedRegex(@"^(\d{1,2})\s+(\p{L}+)(?:\s+(\d{4}))?$")]
    private static partial Regex DayOfMonth();
}
