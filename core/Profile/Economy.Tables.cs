namespace Vano.Core;

// The amounts and limits themselves.
public static partial class Economy
{
    public const int StartingChips = 1000;

    // Tables, by table level. The stake is in chips for each round point.
    public static readonly int[] TableStake = [1, 2, 5];
    public static readonly int[] TableMinLevel = [1, 5, 10];
    public static readonly int[] TableMinChips = [0, 2000, 10000];

    // Friends' tables pay a share of the chips and experience; the arena is a tournament at one table.
    public const int FriendsDivider = 2;
    public const int FriendsLeaveCost = 50;
    public const int ArenaRounds = 3;

    // The daily bonus by streak day, and the month's rewards with the days of claims that each needs.
    public static readonly int[] DailyBonus = [100, 150, 200, 250, 300, 400, 600];
    public const int VipDailyChips = 300;
    public static readonly int[] CalendarDays = [7, 14, 21, 28];
    public static readonly int[] CalendarRewards = [500, 1000, 2000, 4000];

    // By day of December.
    public static readonly int[] AdventRewards =
        [100, 100, 150, 100, 150, 400, 150, 100, 150, 200, 150, 150, 200, 150, 200, 150, 200, 250, 200, 250, 250, 300, 400, 1000];

    // By wheel segment: chips, and the chance in percent.
    public static readonly int[] WheelPrizes = [50, 300, 75, 1000, 100, 200, 150, 500];
    public static readonly int[] WheelWeights = [22, 8, 20, 1, 18, 12, 15, 4];

    // Rewarded ads, and the daily rescue of a player who is short of chips.
    public const int AdChips = 100;
    public const int AdChipsPerDay = 5;
    public const int RescueBelow = 500;
    public const int RescueAmount = 500;

    // Leaderboards: the last rank of each prize band, its prizes, and the experience that a prize needs.
    public static readonly int[] BoardPlaces = [1, 2, 3, 10, 25, 50, 100];
    public static readonly int[] WeekPrizes = [5000, 3500, 2500, 1200, 600, 300, 150];
    public static readonly int[] MonthPrizes = [20000, 14000, 10000, 5000, 2500, 1200, 600];
    public const int WeekPrizeMinXp = 500;
    public const int MonthPrizeMinXp = 2500;

    // Invitations. The server runs these rules and those below; both sides share the numbers.
    public const int ReferralReward = 500;
    public const int ReferralRounds = 3;
    public const int ReferralMax = 20;
    public const int ReferralNewRounds = 3;
    public const int ReferralNewDays = 7;

    // Gifts of chips.
    public const int GiftDailyLimit = 1000;
    public const int GiftDailyReceive = 3000;
    public const int GiftMinLevel = 3;
    public static readonly int[] GiftAmounts = [100, 250, 500];

    // The evening tournament.
    public const int EveningHour = 20;
    public const int EveningFee = 300;
    public const int EveningBonus = 500;
    public const int EveningMinLevel = 3;
    public const int EveningMinPlayers = 2;
    public const int EveningGatherSeconds = 120;

    // Clubs.
    public const int ClubMaxMembers = 20;
    public const int ClubCost = 2000;
    public const int ClubMinLevel = 5;
    public const int ClubEmblems = 8;
    public const int ClubPrizeMinXp = 200;
    public const int ClubPrizeMinMembers = 3;
    public static readonly int[] ClubPrizes = [1500, 1000, 600];
}
