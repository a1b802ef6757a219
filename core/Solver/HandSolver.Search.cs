/*
 * Finds the split of a hand that leaves the fewest tiles over. The constructor separates numbered
 * tiles from jokers and indexes the former; `Run` sets aside tiles that no meld can hold, then
 * `Recurse` decides the rest, lowest index first. Each branch edits the shared `used`, `melds`,
 * `leftover` and `freeJokers` and must restore them before the next. `Leaf` scores a finished
 * branch and `BuildSolution` copies it out, so later undoing cannot alter `best`.
 */
namespace Vano.Core;

public static partial class HandSolver
{
    /// <summary>
    /// One depth-first branch and bound. The lowest undecided tile is tried in each meld it can join, the largest first, and
    /// then as left over. There is one path, changed and undone in place; among equal covers the first found wins.
    /// </summary>
    private sealed partial class Search
    {
        private readonly List<Tile> reals = [];
        private readonly List<Tile> jokerPool = [];
        private readonly bool[] used;
        private readonly List<Candidate> melds = [];
        private readonly List<Tile> leftover = [];
        private readonly int total;
        private int freeJokers;
        private int nodes;
        /// <summary>
        /// Below any real score, so the first leaf is recorded even when it covers nothing.
        /// </summary>
        private int bestScore = -1;
        private bool done;
        private HandSolution best = new();

        public Search(IEnumerable<Tile> tiles)
        {
            foreach (var tile in tiles)
            {
                (tile.IsJoker ? jokerPool : reals).Add(tile);
            }

            reals.Sort(Tile.CompareForSort);
            used = new bool[reals.Count];
            total = reals.Count + jokerPool.Count;
            freeJokers = jokerPool.Count;
            // Stores positions in `reals`, so it must follow the sort.
            IndexFaces();
        }

        public HandSolution Run()
        {
            SetAsideHopelessTiles();
            Recurse(0);
            return best;
        }

        private void SetAsideHopelessTiles()
        {
            for (var i = 0; i < reals.Count; i++)
            {
                if (!CanEverMeld(reals[i]))
                {
                    // Never undone: the tile stays left over in every branch, which also tightens
                    // the bound from the start.
                    used[i] = true;
                    leftover.Add(reals[i]);
                }
            }
        }

        private void Recurse(int from)
        {
            // The limit stops the search only once some leaf has been scored, so `best` is a real
            // split.
            done |= ++nodes > NodeLimit && bestScore >= 0;
            // The bound counts every joker as placed. With 14 tiles, 3 left over and a best of 11,
            // the branch can at most tie, so it is cut.
            if (done || total - leftover.Count <= bestScore)
            {
                return;
            }

            var lowest = Array.IndexOf(used, false, from);
            if (lowest < 0)
            {
                Leaf();
                return;
            }

            foreach (var candidate in Candidates(lowest))
            {
                Apply(candidate);
                Recurse(lowest + 1);
                Undo(candidate);
                if (done)
                {
                    return;
                }
            }

            used[lowest] = true;
            leftover.Add(reals[lowest]);
            Recurse(lowest + 1);
            leftover.Pop();
            used[lowest] = false;
        }

        private void Apply(Candidate meld)
        {
            melds.Add(meld);
            Mark(meld, inUse: true);
        }

        private void Undo(Candidate meld)
        {
            melds.RemoveAt(melds.Count - 1);
            Mark(meld, inUse: false);
        }

        private void Mark(Candidate meld, bool inUse)
        {
            foreach (var slot in meld.Slots)
            {
                if (slot == Candidate.Joker)
                {
                    // Only the number of jokers is tracked here; `BuildSolution` picks the actual
                    // tiles.
                    freeJokers += inUse ? -1 : 1;
                }
                else
                {
                    used[slot] = inUse;
                }
            }
        }

        private void Leaf()
        {
            // Each meld with room absorbs one free joker: 2 free and 1 such meld strand 1.
            var strandedJokers = Math.Max(0, freeJokers - melds.Count(meld => meld.TakesSpareJoker));
            var score = total - leftover.Count - strandedJokers;
            if (score > bestScore)
            {
                bestScore = score;
                best = BuildSolution();
                done = score == total;
            }
        }

        private HandSolution BuildSolution()
        {
            var solution = new HandSolution();
            // Joker slots took the rest of the pool, so `forSlots` holds exactly one tile for
            // each.
            var forSlots = jokerPool[freeJokers..];
            var spare = jokerPool[..freeJokers];
            foreach (var meld in melds)
            {
                var tiles = meld.Slots.Select(slot => slot == Candidate.Joker ? forSlots.Pop() : reals[slot]).ToList();
                if (meld.TakesSpareJoker && spare.Count > 0)
                {
                    // Nothing follows a high ace, so there the joker goes in front.
                    tiles.Insert(meld.EndsWithHighAce ? 0 : tiles.Count, spare.Pop());
                }

                solution.Melds.Add(new Meld(meld.Type, tiles));
            }

            solution.Leftover.AddRange(leftover);
            solution.Leftover.AddRange(spare);
            return solution;
        }
    }
}
