/*
 * Turns the MenuCards snapshot into the words of the menu's bonus, missions, leaderboard and
 * tournament cards. Each public card method tests the snapshot's states in order of precedence and
 * returns the first face that fits, so reordering the cases changes what the player reads. The
 * tournament card hands its registration and gathering states to two helpers. Nothing is stored or
 * changed here: a card stays as worded until it is built again from a new snapshot.
 */
namespace Vano.View;

/// <summary>The words on a card of the main menu.</summary>
/// <param name="Hot">Something waits: the card turns gold.</param>
internal readonly record struct CardFace(string Big, string Line, string Action, bool Hot = false)
{
    private const int Minute = 60;
    private const int CountSecondsBelow = 2 * Minute;
    private const string SeeEvening = "Vezi turneul";

    private static string EveningFee => Points(Economy.EveningFee);

    public static CardFace Bonus(MenuCards cards)
    {
        var days = Economy.DailyBonus.Length;
        var amount = Points(cards.BonusAmount);
        // Today's unclaimed bonus goes before a calendar reward, so the calendar is mentioned only
        // after the bonus is taken.
        if (cards.BonusDay > 0)
        {
            return new($"{amount} de jetoane", $"Te așteaptă azi: ziua {cards.BonusDay} din {days}.", "Ia bonusul", Hot: true);
        }

        if (cards.CalendarReady > 0)
        {
            var waiting = cards.CalendarReady == 1 ? "o răsplată te așteaptă." : $"{cards.CalendarReady} răsplăți te așteaptă.";
            return new("Luat azi", "Calendarul lunii: " + waiting, "Ia răsplata", Hot: true);
        }

        // The remainder wraps the series round: with 7 days, a streak of 6 announces day 7 and a
        // streak of 7 announces day 1. The amount is picked by the same remainder, so both speak
        // of the same day.
        return new("Luat azi", $"Mâine: {amount} de jetoane, ziua {cards.BonusStreak % days + 1} din {days}.", "Vezi seria");
    }

    public static CardFace Missions(MenuCards cards)
    {
        // An empty list counts as one mission, so it reads as 0 of 1 and not as all done.
        var total = Math.Max(cards.MissionsTotal, 1);
        var big = cards.MissionsDone < total ? $"{cards.MissionsDone} din {total} îndeplinite" : "Toate îndeplinite";
        return cards.MissionsReady switch
        {
            > 1 => new(big, $"{cards.MissionsReady} răsplăți te așteaptă.", "Ia răsplățile", Hot: true),
            1 => new(big, "O răsplată te așteaptă.", "Ia răsplata", Hot: true),
            _ => new(big, string.IsNullOrEmpty(cards.MissionNext) ? "Mâine vin altele." : cards.MissionNext, "Vezi misiunile"),
        };
    }

    public static CardFace Board(MenuCards cards)
    {
        // The last minute, and a value of zero or less, are shown as one minute.
        var ends = $"Săptămâna se încheie peste {HudVano.TimeLeft(Math.Max(cards.WeekEndsIn, Minute))}.";
        // A guest sees the XP here even with a rank, as does a player whose rank is still 0.
        var big = cards is { WeekRank: > 0, Guest: false } ? $"Locul {cards.WeekRank}" : Points(cards.WeekXp) + " XP";
        // The first match wins: a guest is asked to save the account whatever the rating, and
        // rated games hide the weekly XP line. The last case is left for a ranked player, whose XP
        // is not in the big text.
        var line = cards switch
        {
            { Guest: true } => "Salvează-ți contul ca să intri în clasament și să iei premii.",
            { RatedGames: > 0 } => $"{Rating.LeagueName(cards.Rating)}  ·  rating {Points(cards.Rating)}. {ends}",
            { WeekXp: <= 0 } => "Joacă o rundă ca să intri în clasament. " + ends,
            { WeekRank: <= 0 } => "Adunați săptămâna asta. " + ends,
            _ => Points(cards.WeekXp) + " XP săptămâna asta. " + ends,
        };
        return new(big, line, "Vezi clasamentul");
    }

    /// <summary>
    /// Until the tournament's data is known, only its general terms are shown, since the other
    /// fields mean nothing yet.
    /// </summary>
    public static CardFace Evening(MenuCards cards) => cards switch
    {
        { EveKnown: false } => new(
            "În fiecare seară la " + cards.EveHour,
            $"{cards.ArenaRounds} runde la mese de patru; primii trei împart potul. Taxă {EveningFee} de jetoane.",
            SeeEvening),
        { EveState: <= 0 } => Registration(cards),
        { EveState: 1 } => Gathering(cards, EveningLeft(cards.EveLeft)),
        _ => new(
            "Se joacă acum",
            "Rezultatul vine când se termină toate mesele. Apoi se deschid înscrierile pentru următorul.",
            SeeEvening),
    };

    /// <summary>
    /// From 120 seconds up the general format is used; 119 gives "119 s", and a negative time gives
    /// "0 s".
    /// </summary>
    public static string EveningLeft(int seconds) =>
        seconds >= CountSecondsBelow ? HudVano.TimeLeft(seconds) : $"{Math.Max(seconds, 0)} s";

    private static CardFace Registration(MenuCards cards)
    {
        var big = cards.EveIn ? "Ești înscris" : (cards.EveToday ? "Azi la " : "Mâine la ") + cards.EveHour;
        var terms = cards switch
        {
            { EveIn: true } => $"Fii în joc la {cards.EveHour}!",
            { EveCount: <= 0 } => $"Taxă {EveningFee} de jetoane; primii trei împart potul.",
            _ => $"Înscriși: {cards.EveCount}. Taxă {EveningFee} de jetoane.",
        };
        return new(big, $"Începe peste {EveningLeft(cards.EveLeft)}. {terms}", SeeEvening);
    }

    /// <summary>
    /// The card turns gold only for a player who is registered but not yet seated, the one case
    /// where something must be done.
    /// </summary>
    private static CardFace Gathering(MenuCards cards, string left) => cards switch
    {
        { EveIn: false } => new(
            "Se adună jucătorii", $"Te mai poți înscrie încă {left}. Taxă {EveningFee} de jetoane.", SeeEvening),
        { EveSat: true } => new("Ești la masă", $"Mesele pornesc în {left}.", SeeEvening),
        _ => new("Începe acum!", $"Intră la masă: mesele pornesc în {left}.", "Intră la masă", Hot: true),
    };
}
