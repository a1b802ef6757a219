namespace Vano.Core;

/// <summary>
/// The one authority for the rounds of a table. A move returns true when it was made (on a replica: sent); a refused move
/// changes nothing, raises nothing and gives its reason, where it has one. Events follow the change that they report.
/// </summary>
public sealed partial class PolvekGame
{
    public const int TilesPerPlayer = Dealer.TilesPerPlayer;

    private const int NoSeat = -1;

    private readonly List<PolvekPlayer> players;
    private readonly List<Tile> drawPile = [];
    private readonly List<Tile> discardRow = [];
    private readonly List<TableMeld> tableMelds = [];
    private readonly SeededRandom rng;
    private int nextMeldId;

    public PolvekGame(IReadOnlyList<string>? playerNames, IReadOnlyList<bool>? isBot, int seed)
    {
        players = Dealer.Seat(playerNames, isBot, (index, name, bot) => new PolvekPlayer(index, name, bot));
        rng = new SeededRandom(seed);
    }

    /// <summary>Seat.</summary>
    public event Action<int>? TurnStarted;

    /// <summary>Seat, tile. On a replica another seat's tile is hidden.</summary>
    public event Action<int, Tile>? TileDrawn;

    /// <summary>Seat, first row index, the tiles taken.</summary>
    public event Action<int, int, IReadOnlyList<Tile>>? RowTaken;

    /// <summary>Seat, the new meld.</summary>
    public event Action<int, TableMeld>? MeldLaid;

    /// <summary>Seat, meld, tile, the tile's index in the meld.</summary>
    public event Action<int, TableMeld, Tile, int>? TileAdded;

    /// <summary>Seat, meld, the tiles placed, the joker that went to the hand.</summary>
    public event Action<int, TableMeld, IReadOnlyList<Tile>, Tile>? JokerReplaced;

    /// <summary>Seat.</summary>
    public event Action<int>? AtuClaimed;

    /// <summary>Seat, the atu.</summary>
    public event Action<int, Tile>? AtuTaken;

    /// <summary>Seat, tile. Not raised for the closing tile, which never reaches the row.</summary>
    public event Action<int, Tile>? TileDiscarded;

    /// <summary>The winner, or -1. Not raised for a refused or aborted round.</summary>
    public event Action<int>? RoundEnded;

    /// <summary>Seat.</summary>
    public event Action<int>? RoundRefused;

    public event Action? StockReshuffled;

    public IReadOnlyList<PolvekPlayer> Players => players;

    public int DrawPileCount => drawPile.Count;

    /// <summary>The discards, oldest first.</summary>
    public IReadOnlyList<Tile> DiscardRow => discardRow;

    public IReadOnlyList<TableMeld> TableMelds => tableMelds;

    public int CurrentPlayerIndex { get; private set; }

    public PolvekPlayer CurrentPlayer => players[CurrentPlayerIndex];

    public PolvekPhase Phase { get; private set; } = PolvekPhase.RoundOver;

    public int WinnerIndex { get; private set; } = NoSeat;

    public Tile? ClosingTile { get; private set; }

    public int RoundFirstPlayer { get; private set; }

    public int Reshuffles { get; private set; }

    /// <summary>The stock, whose top is its last tile.</summary>
    internal IReadOnlyList<Tile> DrawPile => drawPile;

    public static bool IsFirstTurn(PolvekPlayer player) => player.TurnsCompleted == 0;

    /// <summary>Deals a new round. The first player holds a fifteenth tile and starts without drawing.</summary>
    public void StartRound(int firstPlayer)
    {
        ClearRound();
        RoundFirstPlayer = firstPlayer;
        Dealer.Deal(drawPile, [.. players.Select(player => player.Held)], firstPlayer, rng);
        TurnUpAtu(drawPile.Pop());
        StartTurn(firstPlayer, PolvekPhase.Play);
    }

    /// <summary>Starts a round with given hands and atu, and a stock that yields <paramref name="nextDraws"/> first.</summary>
    public void StartPrepared(int firstPlayer, IReadOnlyList<IReadOnlyList<Tile>> hands, Tile atu, IReadOnlyList<Tile> nextDraws)
    {
        if (Remote is not null)
        {
            return;
        }

        StartRound(firstPlayer);
        foreach (var player in players)
        {
            player.Held.Refill(hands[player.Index]);
        }

        drawPile.Refill(TileSet.CreateFullSet().Except([atu, .. TilesIn(hands), .. nextDraws]));
        TileSet.Shuffle(drawPile, rng);
        drawPile.AddRange(nextDraws.Reverse());
        TurnUpAtu(atu);
    }

    /// <summary>Ends a running round with no winner and no event.</summary>
    public void AbortRound()
    {
        if (Phase != PolvekPhase.RoundOver)
        {
            StopRound(NoSeat);
        }
    }

    /// <summary>Draws the top of the stock. With no tile to be had, the round ends unwon and the result is false.</summary>
    public bool DrawFromPile()
    {
        if (Phase != PolvekPhase.Draw)
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.Draw });
        }

        if (!EnsureStock())
        {
            EndRound(NoSeat);
            return false;
        }

        ReceiveDrawn(CurrentPlayer, drawPile.Pop());
        return true;
    }

    public bool Discard(Tile? tile) => Discard(tile, out _);

    /// <summary>Ends the turn; discarding the last tile in hand closes the round.</summary>
    public bool Discard(Tile? tile, out string? error)
    {
        error = null;
        if (Phase != PolvekPhase.Play || tile is null || !Holds(tile))
        {
            return false;
        }

        if (MustPlaceJoker)
        {
            error = Refusals.PlaceJokerFirst;
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.Discard, Tile = tile.Id });
        }

        if (CurrentPlayer.Hand.Count == 1)
        {
            ClosingTile = CurrentPlayer.Held.Pop();
            EndRound(CurrentPlayerIndex);
            return true;
        }

        MoveToRow(CurrentPlayer, tile);
        PassTurn();
        return true;
    }

    private bool Holds(Tile tile) => CurrentPlayer.Held.Contains(tile);

    private void ClearRound()
    {
        ClosingTile = null;
        WinnerIndex = RefusedBy = AtuClaimedBy = AtuTakenBy = NoSeat;
        Reshuffles = 0;
        nextMeldId = 0;
        discardRow.Clear();
        tableMelds.Clear();
        jokersToPlace.Clear();
        spentJokers.Clear();
        players.ForEach(player => player.ResetForDeal());
    }

    private void StartTurn(int seat, PolvekPhase phase)
    {
        CurrentPlayerIndex = seat;
        Phase = phase;
        TurnStarted?.Invoke(seat);
    }

    private void PassTurn()
    {
        if (EnsureStock())
        {
            StartTurn((CurrentPlayerIndex + 1) % players.Count, PolvekPhase.Draw);
        }
        else
        {
            EndRound(NoSeat);
        }
    }

    private void ReceiveDrawn(PolvekPlayer player, Tile tile)
    {
        player.Held.Add(tile);
        Phase = PolvekPhase.Play;
        TileDrawn?.Invoke(player.Index, tile);
    }

    private void MoveToRow(PolvekPlayer player, Tile tile)
    {
        TakeFromHand(player, tile);
        discardRow.Add(tile);
        TileDiscarded?.Invoke(player.Index, tile);
        player.LaidDownThisTurn = false;
        player.TurnsCompleted++;
        jokersToPlace.Clear();
    }

    private bool EnsureStock() => drawPile.Count > 0 || ReshuffleRow();

    private bool ReshuffleRow()
    {
        if (discardRow.Count == 0 || Reshuffles >= PolvekRules.MaxReshuffles)
        {
            return false;
        }

        RebuildStock(discardRow);
        return true;
    }

    private void RebuildStock(IEnumerable<Tile> tiles)
    {
        Reshuffles++;
        drawPile.AddRange(tiles);
        discardRow.Clear();
        TileSet.Shuffle(drawPile, rng);
        StockReshuffled?.Invoke();
    }

    private void StopRound(int winner)
    {
        Phase = PolvekPhase.RoundOver;
        WinnerIndex = winner;
    }

    private void EndRound(int winner)
    {
        StopRound(winner);
        RoundEnded?.Invoke(winner);
    }
}
