/*
 * Copies the profile, the last loaded rankings and the tournament's state into one MenuCards
 * value, which CardFace then puts into words. The menu asks for a new one whenever it is filled,
 * and again when a leaderboard answer arrives.
 */
namespace Vano.View;

// Gathers what the menu's four cards show.
public sealed partial class MasaVano
{
    private MenuCards MenuCardsNow()
    {
        var day = TodayNumber;
        var bonusDay = profil.DailyBonusDay(Today);
        // Makes the streak index the next bonus to take: with day 3 waiting it is 2, the third
        // amount. After the claim, the stored streak points at tomorrow's.
        var streak = bonusDay > 0 ? bonusDay - 1 : profil.BonusStreak;
        var week = Economy.WeekNumber(Today);
        // XP stored in an earlier week counts as 0. The rank also needs rankings loaded for this
        // same week.
        var playedThisWeek = profil.WeekNo == week;
        return new MenuCards
        {
            BonusDay = bonusDay,
            BonusAmount = BonusAmounts[streak % Economy.DailyBonus.Length],
            BonusStreak = streak,
            MissionsDone = profil.MissionsDone(day),
            MissionsTotal = Missions.Of(day).Length,
            MissionsReady = profil.MissionsReady(day),
            MissionNext = NextMissionText(),
            WeekXp = playedThisWeek ? profil.WeekXp : 0,
            WeekRank = playedThisWeek && boardData.Loaded && boardData.WeekNo == week ? boardData.Week.MyRank : 0,
            WeekEndsIn = MenuCards.SecondsToWeekEnd(host.Clock.LocalNow.AddDays(testDayOffset), host.Clock.TimeZone),
            Guest = !MyVerified,
            ArenaRounds = Economy.ArenaRounds,
            ArenaFee = Economy.ArenaFee(0),
            EveKnown = eveKnown,
            EveIn = eveIn,
            EveSat = eveSat,
            EveToday = eveToday,
            EveState = eveState,
            EveLeft = EveLeftNow,
            EveCount = eveCount,
            EveHour = EveHourText,
            CalendarReady = profil.CalendarReady(Today),
            Rating = Rating.Of(profil),
            RatedGames = SeasonGamesNow,
        };
    }

    /// <summary>
    /// Takes the first unfinished mission, leaving out the bonus row. Empty text makes the card
    /// promise new missions tomorrow.
    /// </summary>
    private string NextMissionText() =>
        Array.Find(MissionsNow(), row => !row.Bonus && row.Progress < row.Target) is { } next
            ? $"{next.Text}  ·  {Points(next.Progress)} / {Points(next.Target)}"
            : "";
}
