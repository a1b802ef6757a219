namespace Vano.Core;

// Playing out the turn of a seat whose time is up.
public sealed partial class PolvekGame
{
    /// <summary>A random tile that the player will miss least: if possible no joker, in no meld and not one to keep.</summary>
    public static Tile PickTimeoutDiscard(IReadOnlyList<Tile> hand, SeededRandom random, IEnumerable<Tile>? keep)
    {
        var melded = HandSolver.FindBest(hand).Melds.SelectMany(meld => meld.Tiles);
        var numbered = hand.Where(tile => !tile.IsJoker).ToList();
        var spare = numbered.Except(melded).Except(keep ?? []).ToList();
        var candidates = spare.Count > 0 ? spare : numbered.Count > 0 ? numbered : hand;
        return candidates[random.Next(candidates.Count)];
    }

    /// <summary>Draws if the seat has not, places any joker taken off the table, and discards.</summary>
    public void AutoPlayTurn(SeededRandom random, IEnumerable<Tile>? keep)
    {
        DrawFromPile();
        if (Phase != PolvekPhase.Play)
        {
            return;
        }

        for (var joker = 0; joker < TileSet.JokerCount; joker++)
        {
            TryAutoPlaceJoker();
        }

        Discard(PickTimeoutDiscard(CurrentPlayer.Hand, random, keep));
    }
}
