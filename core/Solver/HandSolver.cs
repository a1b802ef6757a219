namespace Vano.Core;

/// <summary>Finds the melds that cover the most tiles of a hand.</summary>
public static partial class HandSolver
{
    /// <summary>After this many search nodes the best cover so far is the answer, so that a call always ends quickly.</summary>
    public const int NodeLimit = 60000;

    public static HandSolution FindBest(IEnumerable<Tile> tiles) => new Search(tiles).Run();

    public static bool TrySolveAll(IEnumerable<Tile> tiles, out HandSolution solution)
    {
        solution = FindBest(tiles);
        return solution.IsComplete;
    }

    /// <summary>A meld that could be made. Each slot is the index of a numbered tile, or <see cref="Joker"/>.</summary>
    private readonly record struct Candidate(MeldType Type, int StartValue, int[] Slots)
    {
        public const int Joker = -1;

        private bool HasJoker { get; } = Slots.Contains(Joker);

        /// <summary>Whether a joker that nothing else needs could still join the meld.</summary>
        public bool TakesSpareJoker =>
            !HasJoker && Slots.Length < (Type == MeldType.Group ? MeldValidator.MaxGroupSize : MeldValidator.MaxRunSize);

        public bool EndsWithHighAce => Type == MeldType.Run && StartValue + Slots.Length > MeldValidator.MaxRunValue;
    }
}
