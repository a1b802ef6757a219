using static Vano.Core.MeldValidator;

namespace Vano.Core;

public static partial class HandSolver
{
    // Which melds a tile can join, given the tiles that are still undecided.
    private sealed partial class Search
    {
        // Hidden tiles have the number 0, so each colour has one face more than it has numbers.
        private const int FacesPerColor = TileSet.MaxNumber + 1;

        // The tiles are sorted, so the copies of a face lie side by side.
        private readonly (int First, int Count)[] faces = new (int, int)[TileSet.ColorCount * FacesPerColor];

        private int JokersAllowed => Math.Min(freeJokers, MaxJokersPerMeld);

        private ref (int First, int Count) Face(TileColor color, int number) => ref faces[(int)color * FacesPerColor + number];

        private void IndexFaces()
        {
            for (var i = reals.Count - 1; i >= 0; i--)
            {
                ref var face = ref Face(reals[i].Color, reals[i].Number);
                face = (i, face.Count + 1);
            }
        }

        /// <summary>The first undecided copy of a face; when there is none, the slot needs a joker.</summary>
        private int FindAvailable(TileColor color, int number)
        {
            var (first, count) = Face(color, number);
            for (var i = first; i < first + count; i++)
            {
                if (!used[i])
                {
                    return i;
                }
            }

            return Candidate.Joker;
        }

        /// <summary>Whether the whole hand holds even the smallest meld through the tile.</summary>
        private bool CanEverMeld(Tile tile)
        {
            var needed = MinMeldSize - JokersAllowed;
            var colors = 0;
            for (var color = TileColor.Galben; color <= TileColor.Negru; color++)
            {
                colors += Math.Min(1, Face(color, tile.Number).Count);
            }

            foreach (var value in RunValues(tile))
            {
                var lastStart = Math.Min(value, MaxRunValue - MinMeldSize + 1);
                for (var start = Math.Max(1, value - MinMeldSize + 1); start <= lastStart; start++)
                {
                    if (PresentInWindow(tile.Color, start) >= needed)
                    {
                        return true;
                    }
                }
            }

            return colors >= needed;
        }

        private int PresentInWindow(TileColor color, int start)
        {
            var present = 0;
            for (var position = start; position < start + MinMeldSize; position++)
            {
                present += Math.Min(1, Face(color, NumberAt(position)).Count);
            }

            return present;
        }

        /// <summary>Larger melds first and, at equal size, runs before groups, since a first lay-down needs a run.</summary>
        private IEnumerable<Candidate> Candidates(int index)
        {
            var found = new List<Candidate>();
            foreach (var value in RunValues(reals[index]))
            {
                AddRuns(found, reals[index].Color, value);
            }

            AddGroups(found, index);
            return found.Count > 1 ? found.OrderByDescending(candidate => candidate.Slots.Length) : found;
        }

        private void AddRuns(List<Candidate> found, TileColor color, int value)
        {
            Span<int> line = stackalloc int[MaxRunValue + 1];
            for (var position = 1; position <= MaxRunValue; position++)
            {
                line[position] = FindAvailable(color, NumberAt(position));
            }

            for (var start = value; start >= 1 && line[start..value].Count(Candidate.Joker) <= JokersAllowed; start--)
            {
                var lastTop = Math.Min(MaxRunValue, start + MaxRunSize - 1);
                for (var top = Math.Max(value, start + MinMeldSize - 1); top <= lastTop; top++)
                {
                    var slots = line[start..(top + 1)];
                    var gaps = slots.Count(Candidate.Joker);
                    if (gaps > JokersAllowed)
                    {
                        break;
                    }

                    found.Add(new Candidate(MeldType.Run, start, slots.ToArray()));
                    if (gaps < JokersAllowed)
                    {
                        AddJokerSwaps(found, start, slots, value - start);
                    }
                }
            }
        }

        /// <summary>A joker may stand in for a tile that the hand does hold, which frees that tile for another meld.</summary>
        private static void AddJokerSwaps(List<Candidate> found, int start, ReadOnlySpan<int> slots, int ownSlot)
        {
            for (var slot = 0; slot < slots.Length; slot++)
            {
                if (slot != ownSlot)
                {
                    found.Add(new Candidate(MeldType.Run, start, [.. slots[..slot], Candidate.Joker, .. slots[(slot + 1)..]]));
                }
            }
        }

        private void AddGroups(List<Candidate> found, int index)
        {
            var partners = new List<int>();
            for (var color = reals[index].Color + 1; color <= TileColor.Negru; color++)
            {
                if (FindAvailable(color, reals[index].Number) is var partner and not Candidate.Joker)
                {
                    partners.Add(partner);
                }
            }

            for (var mask = (1 << partners.Count) - 1; mask > 0; mask--)
            {
                int[] slots = [index, .. partners.Subset(mask)];
                if (slots.Length >= MinMeldSize)
                {
                    found.Add(new Candidate(MeldType.Group, 0, slots));
                }

                if (slots.Length < MaxGroupSize && JokersAllowed > 0)
                {
                    found.Add(new Candidate(MeldType.Group, 0, [.. slots, Candidate.Joker]));
                }
            }
        }
    }
}
