namespace Vano.Core;

/// <summary>The Elo rating of table rounds, and its leagues.</summary>
public static class Rating
{
    public const int Start = 1000;
    public const int Floor = 100;

    /// <summary>The Elo factor; doubled while calibrating.</summary>
    public const int K = 28;

    /// <summary>The rated games of a season that calibrate the rating, and that a season's prize needs.</summary>
    public const int CalibrationGames = 10;

    public const double BotWeight = 0.5;

    private const double PointsPerTenfoldOdds = 400;

    // By league, from the lowest.
    public static readonly int[] LeagueFrom = [0, 1100, 1250, 1400, 1550, 1700];
    public static readonly string[] LeagueNames =
        ["Liga a V-a", "Liga a IV-a", "Liga a III-a", "Liga a II-a", "Liga I", "Liga de Elită"];
    public static readonly string[] LeagueShort = ["V", "IV", "III", "II", "I", "E"];
    public static readonly int[] SeasonPrize = [0, 500, 1500, 3000, 6000, 12000];
    public static readonly string?[] LeagueAchievement = [null, "liga_4", "liga_3", "liga_2", "liga_1", "liga_elita"];

    /// <summary>What a bot counts as, by <see cref="BotDifficulty"/>.</summary>
    public static readonly int[] BotRating = [950, 1200, 1450];

    public static int Of(PlayerProfile? profile) => profile is { Rating: > 0 } ? profile.Rating : Start;

    public static int League(int rating) => Math.Max(0, Array.FindLastIndex(LeagueFrom, from => rating >= from));

    public static string LeagueName(int rating) => LeagueNames[League(rating)];

    public static bool Calibrating(PlayerProfile? profile) => profile is not { SeasonGames: >= CalibrationGames };

    /// <summary>The score, from 0 to 1, that a player is expected to make against another.</summary>
    public static double Expected(int mine, int other) => 1 / (1 + Math.Pow(10, (other - mine) / PointsPerTenfoldOdds));

    /// <summary>The rating change of one round, against the other seats given as three parallel arrays.</summary>
    public static int Delta(int mine, int myPoints, int[]? ratings, int[] points, bool[] bots, bool calibrating)
    {
        if (ratings is null or [])
        {
            return 0;
        }

        var sum = 0.0;
        for (var i = 0; i < ratings.Length; i++)
        {
            var score = myPoints == points[i] ? 0.5 : myPoints > points[i] ? 1 : 0;
            sum += (bots[i] ? BotWeight : 1) * (score - Expected(mine, ratings[i]));
        }

        var factor = calibrating ? 2 * K : K;
        return (int)Math.Round(factor * sum / ratings.Length, MidpointRounding.ToEven);
    }
}
