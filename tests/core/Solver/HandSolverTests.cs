/*
 * Checks that the solver splits a hand into melds and leftover tiles so that as many tiles as
 * possible are covered. Written examples settle which cover wins a tie, random hands are measured
 * against an exhaustive count, and a very large hand is checked for soundness alone.
 */
namespace Vano.Core.Tests;

public class HandSolverTests
{
    /// <summary>
    /// A meld takes one joker at most, which is why the second one is left over beside 5R 6R 7R.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("JK JK'", "", "JK JK'")]
    [InlineData("7R 5R' 6R 5R", "5R 6R 7R", "5R'")]
    [InlineData("JK 5R 6R 7R JK'", "5R 6R 7R JK'", "JK")]
    [InlineData("12R 13R 1R JK", "JK 12R 13R 1R", "")]
    [InlineData("5G 6G 7G 6A JK JK'", "5G JK' 7G | 6G 6A JK", "")] // the joker frees a tile that the run could have used
    [InlineData("10G 11G 12G 10A 11A 12A 10R 11R 12R", "10G 11G 12G | 10A 11A 12A | 10R 11R 12R", "")] // runs before groups
    public void Finds_the_best_cover(string hand, string melds, string leftover)
    {
        var solution = HandSolver.FindBest(Tiles.Parse(hand));

        Assert.Equal(melds, Tiles.Text(solution.Melds.Select(meld => meld.Tiles)));
        Assert.Equal(leftover, Tiles.Text(solution.Leftover));
    }

    [Fact]
    public void Covers_as_many_tiles_as_trying_every_split_does()
    {
        // Few numbers, on both sides of the ace, so that melds compete for tiles.
        var pool = TileSet.CreateFullSet().FindAll(tile => tile.Number is <= 3 or >= 12);
        // The fixed seed makes a failing deal come up again on the next run.
        var random = new SeededRandom(7);
        for (var deal = 0; deal < 300; deal++)
        {
            random.Shuffle(pool);
            var hand = pool[..11];

            var solution = HandSolver.FindBest(hand);

            AssertIsCoverOf(hand, solution);
            // Just the number of covered tiles is compared, since different covers can tie; the
            // message shows the hand that failed.
            Assert.True(MostCovered(hand) == solution.TilesInMelds, Tiles.Text(hand));
        }
    }

    [Fact]
    public void A_search_too_large_to_finish_still_gives_a_sound_cover()
    {
        // Leaving out the 16 ids divisible by 7 keeps 90 tiles, far too many for MostCovered.
        var tiles = TileSet.CreateFullSet().FindAll(tile => tile.Id % 7 != 0);

        AssertIsCoverOf(tiles, HandSolver.FindBest(tiles));
    }

    private static void AssertIsCoverOf(List<Tile> hand, HandSolution solution)
    {
        Assert.All(solution.Melds, meld => Assert.True(MeldValidator.TryGetType(meld.Tiles, out var type) && type == meld.Type));
        // Sorted ids must match one for one, so a tile that is lost, invented or used twice fails,
        // even where its twin looks the same.
        Assert.Equal(hand.Ids().Order(), solution.Melds.SelectMany(meld => meld.Tiles).Concat(solution.Leftover).Ids().Order());
    }

    /// <summary>
    /// Counts the most tiles that separate melds can cover. Each set of tiles is a bit mask, so
    /// time and memory double with each further tile: 11 tiles give 2048 sets.
    /// </summary>
    private static int MostCovered(List<Tile> hand)
    {
        var best = new int[1 << hand.Count];
        var melds = Enumerable.Range(0, best.Length)
            .Where(set => MeldValidator.Arrange([.. hand.Subset(set)]) is not null)
            .ToList();
        for (var set = 1; set < best.Length; set++)
        {
            foreach (var meld in melds.Where(meld => (meld & set) == meld))
            {
                // Taking a meld out leaves a smaller number, whose best is already known because
                // sets are visited in rising order. For set 1111 and meld 0111 this gives 3 +
                // best[1000] = 3.
                best[set] = Math.Max(best[set], int.PopCount(meld) + best[set & ~meld]);
            }
        }

        return best[^1];
    }
}
