namespace Vano.Core;

// The round as a replica of a server's table. Server events go through the same steps as local moves, less the checks.
public sealed partial class PolvekGame
{
    private static readonly Tile[] AllTiles = [.. TileSet.CreateFullSet()];

    private int hiddenSerial;

    /// <summary>The server refused the outstanding request, with this text.</summary>
    public event Action<string>? RequestRejected;

    /// <summary>When set, moves are checked and sent here, not made; <see cref="Apply"/> brings their effects.</summary>
    public Action<GameRequest>? Remote { get; set; }

    /// <summary>A request is outstanding; until it is answered every move returns false.</summary>
    public bool AwaitingServer { get; private set; }

    /// <summary>Whether the tile stands in for one that this seat may not see.</summary>
    public static bool IsHidden(Tile? tile) => tile is { Id: < 0 };

    public static Tile? TileById(int id) => id >= 0 && id < AllTiles.Length ? AllTiles[id] : null;

    /// <summary>Replays one server event, whose seats are already in this replica's numbering.</summary>
    /// <exception cref="ReplicaMismatchException">The event does not fit; the round must be loaded afresh.</exception>
    public void Apply(NetEvent e)
    {
        switch (e.Kind)
        {
            case NetEventKind.State:
                LoadState(e.State ?? throw new ReplicaMismatchException("starea lipsește"));
                break;
            case NetEventKind.Ack:
                AwaitingServer = false;
                break;
            case NetEventKind.Rejected:
                AwaitingServer = false;
                RequestRejected?.Invoke(e.Text);
                break;
            case NetEventKind.Reshuffle:
                RebuildStock(NewHidden(discardRow.Count));
                break;
            case NetEventKind.RoundEnd:
                RevealHands(e.Tiles, e.Sizes);
                ClosingTile = TileById(e.A);
                EndRound(e.P < 0 ? NoSeat : SeatOf(e.P).Index);
                break;
            case var kind when Enum.IsDefined(kind):
                ReplayMove(SeatOf(e.P), e);
                break;
        }
    }

    private static Tile KnownTile(int id) => TileById(id) ?? throw new ReplicaMismatchException($"piesa {id} nu există");

    private static List<Tile> TilesOf(IEnumerable<int> ids) => [.. ids.Select(KnownTile)];

    private static PolvekPhase PhaseOf(int phase) =>
        Enum.IsDefined((PolvekPhase)phase) ? (PolvekPhase)phase : throw new ReplicaMismatchException($"faza {phase} nu există");

    private static void Expect(bool fits, string otherwise)
    {
        if (!fits)
        {
            throw new ReplicaMismatchException(otherwise);
        }
    }

    // A replica does not know what another seat holds, so a hidden tile leaves that hand in the real one's place.
    private static void TakeFromHand(PolvekPlayer player, Tile tile)
    {
        if (player.Held.Remove(tile))
        {
            return;
        }

        var hidden = player.Held.FindLastIndex(IsHidden);
        Expect(hidden >= 0, $"{player.Name} nu are piesa {tile}");
        player.Held.RemoveAt(hidden);
    }

    private bool SendRemote(GameRequest request)
    {
        if (AwaitingServer)
        {
            return false;
        }

        AwaitingServer = true;
        Remote?.Invoke(request);
        return true;
    }

    private void ReplayMove(PolvekPlayer player, NetEvent e)
    {
        switch (e.Kind)
        {
            case NetEventKind.Turn:
                StartTurn(player.Index, PhaseOf(e.A));
                break;
            case NetEventKind.Draw:
                ReplayDraw(player, e.A);
                break;
            case NetEventKind.RowTaken:
                Expect(e.A >= 0 && e.A < discardRow.Count, "piesa luată nu e în șir");
                MoveRowToHand(player, e.A);
                break;
            case NetEventKind.MeldLaid:
                LayMeld(player, e.A, TilesOf(e.Tiles));
                break;
            case NetEventKind.TileAdded:
                ReplayAdd(player, MeldOf(e.A), e);
                break;
            case NetEventKind.JokerReplaced:
                ReplayExchange(player, MeldOf(e.A), e);
                break;
            case NetEventKind.AtuClaimed:
                RecordAtuClaim(player);
                break;
            case NetEventKind.AtuTaken:
                TakeAtu(player, Atu ?? throw new ReplicaMismatchException("atu-ul nu mai e pe masă"));
                break;
            case NetEventKind.Discard:
                MoveToRow(player, KnownTile(e.A));
                break;
            case NetEventKind.RoundRefused:
                EndRefused(player);
                break;
        }
    }

    private void ReplayDraw(PolvekPlayer player, int tileId)
    {
        if (drawPile.Count > 0)
        {
            drawPile.Pop();
        }

        ReceiveDrawn(player, KnownOrHidden(tileId));
    }

    private void ReplayAdd(PolvekPlayer player, TableMeld meld, NetEvent e)
    {
        Expect(e.Tiles.Length > 0 && e.B >= 0 && e.B <= meld.Tiles.Count, "piesa lipită nu are loc în formație");
        InsertIntoMeld(player, meld, KnownTile(e.Tiles[0]), e.B);
    }

    private void ReplayExchange(PolvekPlayer player, TableMeld meld, NetEvent e)
    {
        Expect(e.Tiles.Length > 0 && meld.Tiles.Any(tile => tile.IsJoker && tile.Id == e.B), "jokerul nu e în formație");
        ExchangeJoker(player, meld, TilesOf(e.Tiles));
    }

    private void RevealHands(int[] ids, int[] sizes)
    {
        var hands = Split(ids, sizes, players.Count);
        players.ForEach(player => player.Held.Refill(TilesOf(hands[player.Index])));
    }

    private PolvekPlayer SeatOf(int seat) =>
        players.ElementAtOrDefault(seat) ?? throw new ReplicaMismatchException($"locul {seat} nu există");

    private TableMeld MeldOf(int meldId) =>
        FindMeld(meldId) ?? throw new ReplicaMismatchException($"formația {meldId} nu e pe masă");

    private Tile KnownOrHidden(int id) => id < 0 ? NewHidden() : KnownTile(id);

    private Tile NewHidden() => new(~hiddenSerial++, TileColor.Galben, 0, isJoker: false);

    private List<Tile> NewHidden(int count) => [.. Enumerable.Range(0, count).Select(_ => NewHidden())];
}
