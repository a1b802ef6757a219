namespace Vano.Core;

// The weekly and monthly leaderboards: the player's scores, prizes and medals.
public sealed partial class PlayerProfile
{
    /// <summary>What <see cref="Medal"/> adds to a monthly medal, to tell it from a weekly one.</summary>
    public const int MonthMedalOffset = 10;

    private const int PodiumPlaces = 3;

    public int[] Trophies => [WeekGold, WeekSilver, WeekBronze, MonthGold, MonthSilver, MonthBronze];

    public int WeekScore(int week) => week == WeekNo ? WeekXp : 0;

    public int MonthScore(int month) => month == MonthNo ? MonthXp : 0;

    /// <summary>The medal on show: 11 to 13 for monthly gold to bronze, else 1 to 3 for weekly ones, else 0.</summary>
    public int Medal(int week, int month)
    {
        if (MonthMedal > 0 && month == MonthMedalNo)
        {
            return MonthMedal + MonthMedalOffset;
        }

        return WeekMedal > 0 && week == WeekMedalNo ? WeekMedal : 0;
    }

    /// <summary>Applies the result of a finished leaderboard month or week, unless that one or a later one has been.</summary>
    public bool BoardResult(bool month, int period, int rank, int prize)
    {
        ref var paid = ref month ? ref MonthPaid : ref WeekPaid;
        if (period <= paid)
        {
            return false;
        }

        paid = period;
        if (prize > 0)
        {
            AddChips(prize);
            BoardPrizes++;
        }

        if (rank is >= 1 and <= PodiumPlaces)
        {
            AwardMedal(month, rank, shownDuring: period + 1);
        }

        return true;
    }

    private void AwardMedal(bool month, int rank, int shownDuring)
    {
        if (month)
        {
            CountTrophy(rank, ref MonthGold, ref MonthSilver, ref MonthBronze);
            (MonthMedal, MonthMedalNo) = (rank, shownDuring);
        }
        else
        {
            CountTrophy(rank, ref WeekGold, ref WeekSilver, ref WeekBronze);
            (WeekMedal, WeekMedalNo) = (rank, shownDuring);
        }
    }

    private static void CountTrophy(int rank, ref int gold, ref int silver, ref int bronze)
    {
        gold += Count(rank == 1);
        silver += Count(rank == 2);
        bronze += Count(rank == 3);
    }

    private void AddBoardScore(int xp, DateTime today)
    {
        var week = Economy.WeekNumber(today);
        var month = Economy.MonthNumber(today);
        (WeekNo, WeekXp) = (week, SaturatingSum(WeekScore(week), xp));
        (MonthNo, MonthXp) = (month, SaturatingSum(MonthScore(month), xp));
    }
}
