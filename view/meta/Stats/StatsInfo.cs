namespace Vano.View;

/// <summary>What the statistics window shows.</summary>
/// <param name="Values">The eight figures, with their captions in <paramref name="Labels"/>.</param>
/// <param name="Rating">The rating after each of the last rated games, oldest first.</param>
/// <param name="Rounds">The points of the last rounds, oldest first.</param>
internal readonly record struct StatsInfo(
    string[]? Values, string[]? Labels, int[]? Rating, string? RatingLine, int[]? Rounds, string Note)
{
    private const string Missing = "–";

    /// <param name="rated">Whether the player has a rated game this season.</param>
    public static StatsInfo Of(PlayerProfile profile, bool rated)
    {
        var figures = Figures(profile);
        var (values, labels) = (new string[figures.Length], new string[figures.Length]);
        for (var i = 0; i < figures.Length; i++)
        {
            (labels[i], values[i]) = figures[i];
        }
        var rating = Core.Rating.Of(profile);
        return new StatsInfo(
            values,
            labels,
            Last(profile.RatingLog, PlayerProfile.RatingLogSize),
            rated ? Core.Rating.LeagueName(rating) + "   ·   " + Points(rating) : "",
            Last(profile.LastRounds, PlayerProfile.LastRoundsSize),
            profile.StatRounds < profile.RoundsPlayed
                ? $"Procentele și media se numără din rundele jucate de când există statisticile: {Points(profile.StatRounds)}."
                : "Rundele de la jocul de plăcere (fără internet) nu se numără.");
    }

    private static (string Label, string Value)[] Figures(PlayerProfile p) =>
    [
        ("runde jucate", Points(p.RoundsPlayed)),
        ("runde pe plus", Share(p.StatWon, p.StatRounds)),
        ("runde închise", p.RoundsPlayed > 0 ? $"{Points(p.RoundsClosed)}  ·  {Share(p.RoundsClosed, p.RoundsPlayed)}" : Missing),
        ("runde cu zuntare", Share(p.StatLaid, p.StatRounds)),
        ("media pe rundă", p.StatRounds > 0 ? SignedPoints(RoundedQuotient(p.StatPoints, p.StatRounds)) : Missing),
        ("cea mai bună rundă", p.BestRoundPoints > 0 ? SignedPoints(p.BestRoundPoints) : Missing),
        ("închideri la rând", p.BestCloseStreak > 0 ? $"{p.BestCloseStreak}" : Missing),
        ("cel mai bun rating", p.BestRating > 0 ? Points(p.BestRating) : Missing),
    ];

    // Loops and slices here and in the charts, where queries over numbers and pairs would have the window wait while the JIT
    // compiles the framework's generic code for them.
    private static int[] Last(List<int> log, int count) => [.. log.Slice(Math.Max(0, log.Count - count), Math.Min(count, log.Count))];

    private static string Share(int part, int whole) => whole > 0 ? $"{RoundedQuotient(part * 100d, whole)}%" : Missing;

    private static int RoundedQuotient(double dividend, int divisor) =>
        (int)Math.Round(dividend / divisor, MidpointRounding.ToEven);
}
