/*
 * Keeps the state of a classic round and enforces its turn order. StartRound deals and puts the
 * first seat straight into Discard; after that each seat draws or takes the offered tile, then
 * discards, which passes the turn on. A move that does not fit Phase returns false. The round ends
 * through EndRound, either from a closing or from an empty stock. Events are raised synchronously,
 * after the fields they concern have been updated.
 */
namespace Vano.Core;

/// <summary>Classic rummy: nothing is laid until a player closes by showing the whole hand, as melds or as seven pairs.</summary>
public sealed class VanoGame(IReadOnlyList<string>? playerNames, IReadOnlyList<bool>? isBot, int seed)
{
    public const int TilesPerPlayer = Dealer.TilesPerPlayer;

    private readonly List<PlayerState> players =
        Dealer.Seat(playerNames, isBot, (index, name, bot) => new PlayerState(index, name, bot));

    private readonly List<Tile> drawPile = [];
    private readonly List<Tile> discardRow = [];
    private readonly SeededRandom rng = new(seed);

    /// <summary>Seat.</summary>
    public event Action<int>? TurnStarted;

    /// <summary>Seat, tile, and whether it came from the row.</summary>
    public event Action<int, Tile, bool>? TileDrawn;

    /// <summary>Seat, tile.</summary>
    public event Action<int, Tile>? TileDiscarded;

    /// <summary>The winner, or -1.</summary>
    public event Action<int>? RoundEnded;

    public IReadOnlyList<PlayerState> Players => players;

    public int DrawPileCount => drawPile.Count;

    public IReadOnlyList<Tile> DiscardRow => discardRow;

    public Tile? ClosingTile { get; private set; }

    public bool ClosedWithPairs { get; private set; }

    public int DealerIndex { get; private set; }

    public int CurrentPlayerIndex { get; private set; }

    public PlayerState CurrentPlayer => players[CurrentPlayerIndex];

    public int PreviousPlayerIndex => SeatBefore(CurrentPlayerIndex);

    /// <summary>
    /// Starting at RoundOver makes every move fail until StartRound is called.
    /// </summary>
    public TurnPhase Phase { get; private set; } = TurnPhase.RoundOver;

    public int WinnerIndex { get; private set; } = -1;

    public IReadOnlyList<Meld>? WinningMelds { get; private set; }

    /// <summary>The tile on offer: the last discard, unless it is the first of the row or a joker.</summary>
    public Tile? PreviousDiscard => discardRow is [_, .., { IsJoker: false } last] ? last : null;

    public void StartRound(int firstPlayer)
    {
        WinningMelds = null;
        WinnerIndex = -1;
        ClosingTile = null;
        ClosedWithPairs = false;
        DealerIndex = SeatBefore(firstPlayer);
        discardRow.Clear();
        foreach (var player in players)
        {
            player.Hand.Clear();
            player.JokersDiscarded = 0;
        }

        Dealer.Deal(drawPile, [.. players.Select(player => player.Hand)], firstPlayer, rng);
        // The first seat begins in Discard, so it plays its first turn without drawing.
        StartTurn(firstPlayer, TurnPhase.Discard);
    }

    /// <summary>Draws the top of the stock; an empty stock ends the round with no winner.</summary>
    public bool DrawFromPile()
    {
        if (Phase != TurnPhase.Draw)
        {
            return false;
        }

        if (drawPile.Count == 0)
        {
            // False is also returned for a draw at the wrong time; callers tell the two apart by
            // Phase, which is now RoundOver.
            EndRound(-1);
            return false;
        }

        Receive(drawPile.Pop(), fromRow: false);
        return true;
    }

    public bool TakePreviousDiscard()
    {
        // PreviousDiscard is null while the row has fewer than two tiles or ends in a joker, so
        // the Pop below takes exactly the tile on offer.
        if (Phase != TurnPhase.Draw || PreviousDiscard is null)
        {
            return false;
        }

        Receive(discardRow.Pop(), fromRow: true);
        return true;
    }

    public bool Discard(Tile? tile)
    {
        if (tile is null || !CanPartWith(tile))
        {
            return false;
        }

        CurrentPlayer.Hand.Remove(tile);
        discardRow.Add(tile);
        CurrentPlayer.JokersDiscarded += tile.IsJoker ? 1 : 0;
        // Raised before the turn moves on, so listeners still see the discarder as CurrentPlayer.
        TileDiscarded?.Invoke(CurrentPlayerIndex, tile);
        StartTurn((CurrentPlayerIndex + 1) % players.Count, TurnPhase.Draw);
        return true;
    }

    /// <summary>Closes when every tile of the hand but the discard sits in exactly one of the melds.</summary>
    public bool TryClose(Tile? discard, IEnumerable<IReadOnlyList<Tile>>? melds)
    {
        if (discard is null || melds is null || !CanPartWith(discard))
        {
            return false;
        }

        var uncovered = CurrentPlayer.Hand.Without(discard);
        var shown = new List<Meld>();
        foreach (var tiles in melds)
        {
            // Remove fails for a tile that is not in the list, so a meld with a foreign tile, or
            // one already used by an earlier meld, is refused.
            if (!MeldValidator.TryGetType(tiles, out var type) || !tiles.All(uncovered.Remove))
            {
                return false;
            }

            shown.Add(new Meld(type, tiles));
        }

        // A tile left over means that the melds do not show the whole hand.
        if (uncovered.Count > 0)
        {
            return false;
        }

        Close(discard, shown, withPairs: false);
        return true;
    }

    public bool TryCloseWithPairs(Tile? discard)
    {
        if (discard is null
            || !CanPartWith(discard)
            || !MeldValidator.TryMakeSevenPairs(CurrentPlayer.Hand.Without(discard), out var pairs))
        {
            return false;
        }

        Close(discard, pairs, withPairs: true);
        return true;
    }

    /// <summary>
    /// Adding Count - 1 instead of subtracting 1 keeps the result from going negative: with four
    /// seats, the seat before 0 is (0 + 3) % 4 = 3.
    /// </summary>
    private int SeatBefore(int seat) => (seat + players.Count - 1) % players.Count;

    /// <summary>
    /// The common gate for discarding and both ways of closing: right phase, and the tile really in
    /// the current hand.
    /// </summary>
    private bool CanPartWith(Tile tile) => Phase == TurnPhase.Discard && CurrentPlayer.Hand.Contains(tile);

    private void StartTurn(int seat, TurnPhase phase)
    {
        CurrentPlayerIndex = seat;
        Phase = phase;
        TurnStarted?.Invoke(seat);
    }

    private void Receive(Tile tile, bool fromRow)
    {
        CurrentPlayer.Hand.Add(tile);
        Phase = TurnPhase.Discard;
        TileDrawn?.Invoke(CurrentPlayerIndex, tile, fromRow);
    }

    private void Close(Tile discard, List<Meld> melds, bool withPairs)
    {
        // The closing tile goes to ClosingTile, not to the row, and does not raise
        // JokersDiscarded. Scoring counts a closing joker separately, so adding it there would
        // raise the category twice.
        CurrentPlayer.Hand.Remove(discard);
        ClosingTile = discard;
        WinningMelds = melds;
        ClosedWithPairs = withPairs;
        // Must come last, because RoundEnded listeners may read the melds and closing tile set
        // above.
        EndRound(CurrentPlayerIndex);
    }

    private void EndRound(int winner)
    {
        Phase = TurnPhase.RoundOver;
        WinnerIndex = winner;
        RoundEnded?.Invoke(winner);
    }
}
