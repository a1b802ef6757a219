namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>A week ends at the next Monday's midnight, which on a Monday is seven days on.</summary>
    internal static int SecondsToWeekEnd(DateTime now)
    {
        var daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return (int)(now.Date.AddDays(7 - daysSinceMonday) - now).TotalSeconds;
    }

    private MenuCards MenuCardsNow()
    {
        var day = Economy.DayNumber(Today);
        var bonusDay = profil.DailyBonusDay(Today);
        var streak = bonusDay > 0 ? bonusDay - 1 : profil.BonusStreak;
        var playedThisWeek = profil.WeekNo == Economy.WeekNumber(Today);
        return new MenuCards
        {
            BonusDay = bonusDay,
            BonusAmount = BonusAmounts[streak % Economy.DailyBonus.Length],
            BonusStreak = streak,
            MissionsDone = profil.MissionsDone(day),
            MissionsTotal = Missions.Of(day).Length,
            MissionsReady = profil.MissionsReady(day),
            MissionNext = NextMissionText(day),
            WeekXp = playedThisWeek ? profil.WeekXp : 0,
            WeekRank = playedThisWeek && boardData.Loaded ? boardData.Week.MyRank : 0,
            WeekEndsIn = SecondsToWeekEnd(host.Clock.LocalNow.AddDays(testDayOffset)),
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

    private string NextMissionText(int day)
    {
        foreach (var (i, mission) in Missions.Of(day).Index())
        {
            var progress = profil.MissionProgress(i, day);
            if (progress < mission.Target)
            {
                return $"{mission.Text}  ·  {Points(progress)} / {Points(mission.Target)}";
            }
        }

        return "";
    }
}
