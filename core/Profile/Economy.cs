using System.Globalization;

namespace Vano.Core;

/// <summary>Every chip amount of the game, and the numbering of days, weeks and months that the rewards go by.</summary>
public static partial class Economy
{
    private const int ArenaFeePerStake = 150;

    // Day 0 is a Wednesday, and weeks begin on Monday.
    private const int DaysFromMondayToEpoch = 2;
    private static readonly DateTime Epoch = new(2020, 1, 1);

    private static readonly NumberFormatInfo AmountFormat = new() { NumberGroupSeparator = ".", NegativeSign = "−" };

    /// <summary>An amount as the game shows it: 1.234.567, or −1.500 with a true minus sign.</summary>
    public static string Number(int value) => value.ToString("N0", AmountFormat);

    /// <summary>Whole days since 1 January 2020.</summary>
    public static int DayNumber(DateTime date) => (date.Date - Epoch).Days;

    public static DateTime DateOf(int dayNumber) => Epoch.AddDays(Math.Min(dayNumber, DayNumber(DateTime.MaxValue)));

    public static int WeekNumber(DateTime date) => (int)Math.Floor((DayNumber(date) + DaysFromMondayToEpoch) / 7.0);

    public static int MonthNumber(DateTime date) => date.Year * 12 + date.Month - 1;

    /// <summary>The advent door of that date, or 0 outside 1 to 24 December.</summary>
    public static int AdventDay(DateTime date) => date.Month == 12 && date.Day <= AdventRewards.Length ? date.Day : 0;

    /// <summary>The segment on which a player's spin lands. The server's replay must draw the same one.</summary>
    public static int WheelPick(int seed, int spins)
    {
        var roll = (int)(Avalanche((uint)spins * 40503 + (uint)seed * 0x9E3779B1 + 12345) % 100);
        for (var segment = 0; segment < WheelWeights.Length; segment++)
        {
            roll -= WheelWeights[segment];
            if (roll < 0)
            {
                return segment;
            }
        }

        return 0;
    }

    public static int ArenaFee(int tableLevel) => Stake(tableLevel) * ArenaFeePerStake;

    public static int ArenaPrize(int tableLevel, int seats) => seats * ArenaFee(tableLevel);

    public static int EveningPot(int players) => Math.Max(players, 0) * EveningFee + EveningBonus;

    /// <summary>Percentages of the pot, by finishing place.</summary>
    public static int[] EveningShares(int players) => players < 3 ? [65, 35] : [50, 30, 20];

    /// <summary>The prize of a rank on the monthly or the weekly leaderboard; 0 outside the prize bands.</summary>
    public static int BoardPrize(bool month, int rank)
    {
        var band = Array.FindIndex(BoardPlaces, lastRank => lastRank >= rank);
        return rank <= 0 || band < 0 ? 0 : (month ? MonthPrizes : WeekPrizes)[band];
    }

    /// <summary>Leaving a round costs what losing it by the penalty's points would.</summary>
    public static int LeaveCost(int tableLevel) => Stake(tableLevel) * PolvekRules.LeaveRoundPenalty;

    internal static int Stake(int tableLevel) => TableStake[Math.Clamp(tableLevel, 0, TableStake.Length - 1)];

    private static uint Avalanche(uint bits)
    {
        bits = (bits ^ (bits >> 15)) * 0x85EBCA77;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE3D;
        return bits ^ (bits >> 16);
    }
}
