/*
 * Times HandSolver.FindBest on 20,000 hands taken from a full set that is shuffled anew for each.
 * A pass with seed 0 warms up and is discarded; the pass with seed 1 gives the figures.
 */
namespace Vano.Bench;

/// <summary>How long the solver takes over a freshly dealt hand.</summary>
internal static class SolverBench
{
    private const int Hands = 20_000;
    private const int HandSize = PolvekGame.TilesPerPlayer + 1;

    public static void Run()
    {
        Figures.WarmUp(() => Solve(seed: 0));
        var times = Solve(seed: 1);
        Figures.Print("solver_median_us", times.Percentile(50).TotalMicroseconds);
        Figures.Print("solver_p999_us", times.Percentile(99.9).TotalMicroseconds);
    }

    private static List<TimeSpan> Solve(int seed)
    {
        var random = new SeededRandom(seed);
        var tiles = TileSet.CreateFullSet();
        var times = new List<TimeSpan>(Hands);
        while (times.Count < Hands)
        {
            random.Shuffle(tiles);
            // Shuffling and slicing stay outside the timed call, so the sample holds the solver's
            // work alone.
            var hand = tiles[..HandSize];
            times.Add(Figures.Time(() => HandSolver.FindBest(hand)));
        }

        return times;
    }
}
