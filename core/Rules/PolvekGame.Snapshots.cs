namespace Vano.Core;

// The whole round as one record, and back.
public sealed partial class PolvekGame
{
    /// <summary>The round as a seat may see it; a seat below 0 sees every hand.</summary>
    public StateMessage SaveState(int seat)
    {
        var seesAll = seat < 0;
        return new StateMessage
        {
            Seat = seat,
            Phase = (int)Phase,
            Current = CurrentPlayerIndex,
            Winner = WinnerIndex,
            Closing = ClosingTile?.Id ?? -1,
            First = RoundFirstPlayer,
            Atu = Atu?.Id ?? -1,
            RoundAtu = RoundAtu?.Id ?? -1,
            AtuClaimedBy = AtuClaimedBy,
            AtuHolder = seesAll || seat == AtuHolder ? AtuHolder : NoSeat,
            Pile = drawPile.Count,
            Reshuffles = Reshuffles,
            NextMeldId = nextMeldId,
            HandCounts = [.. players.Select(player => player.Hand.Count)],
            Laid = [.. players.Select(player => player.HasLaidDown ? 1 : 0)],
            LaidThisTurn = [.. players.Select(player => player.LaidDownThisTurn ? 1 : 0)],
            Turns = [.. players.Select(player => player.TurnsCompleted)],
            Hand = players.ElementAtOrDefault(seat)?.Hand.Ids() ?? [],
            AllHands = seesAll || Phase == PolvekPhase.RoundOver ? players.SelectMany(player => player.Hand).Ids() : [],
            Row = discardRow.Ids(),
            MeldIds = [.. tableMelds.Select(meld => meld.Id)],
            MeldOwners = [.. tableMelds.Select(meld => meld.Owner)],
            MeldSizes = [.. tableMelds.Select(meld => meld.Tiles.Count)],
            MeldTiles = tableMelds.SelectMany(meld => meld.Tiles).Ids(),
            MeldPlacedBy = [.. tableMelds.SelectMany(meld => meld.Tiles.Select(meld.PlacedBy))],
            JokersToPlace = seesAll || seat == CurrentPlayerIndex ? jokersToPlace.Ids() : [],
            SpentJokers = [.. spentJokers],
        };
    }

    /// <summary>The round as a watcher sees it: the view of a seat that nobody holds.</summary>
    public StateMessage SaveWatchState()
    {
        var state = SaveState(players.Count);
        state.Seat = NoSeat;
        return state;
    }

    /// <summary>Replaces the whole round, raising nothing. Tiles that the state does not name become hidden ones.</summary>
    /// <exception cref="ReplicaMismatchException">The state is not one of this table.</exception>
    public void LoadState(StateMessage s)
    {
        AwaitingServer = false;
        ExpectOfThisTable(s);
        Phase = PhaseOf(s.Phase);
        CurrentPlayerIndex = s.Current;
        WinnerIndex = s.Winner;
        ClosingTile = TileById(s.Closing);
        Atu = TileById(s.Atu);
        RoundAtu = TileById(s.RoundAtu);
        AtuClaimedBy = s.AtuClaimedBy;
        AtuHolder = s.AtuHolder;
        RoundFirstPlayer = s.First;
        RefusedBy = NoSeat;
        Reshuffles = s.Reshuffles;
        nextMeldId = s.NextMeldId;
        drawPile.Refill(NewHidden(s.Pile));
        discardRow.Refill(TilesOf(s.Row));
        LoadSeats(s);
        LoadMelds(s);
        jokersToPlace.Refill(TilesOf(s.JokersToPlace));
        spentJokers.Clear();
        spentJokers.UnionWith(s.SpentJokers);
    }

    /// <summary>A local copy of the round as a seat sees it (below 0: with every hand), to try moves on.</summary>
    public PolvekGame CopyFor(int seat)
    {
        var copy = new PolvekGame([.. players.Select(player => player.Name)], isBot: null, seed: 0);
        copy.LoadState(SaveState(seat));
        return copy;
    }

    /// <summary>Gives every hidden tile a face that is not in play, so that a loaded round can go on without a server.</summary>
    public void RevealHiddenTiles()
    {
        List<List<Tile>> holders = [drawPile, .. players.Select(player => player.Held)];
        var inPlay = TilesIn([.. holders, discardRow, .. tableMelds.Select(meld => meld.Tiles)]);
        var spare = TileSet.CreateFullSet().Except(inPlay).Without(Atu);
        TileSet.Shuffle(spare, rng);
        holders.ForEach(tiles => tiles.Refill(tiles.ConvertAll(tile => IsHidden(tile) ? spare.Pop() : tile)));
    }

    private static int[][] Split(int[] items, int[] sizes, int count)
    {
        Expect(sizes.Length >= count, "lipsesc mărimi");
        return Chunks.Split(items, sizes[..count]) ?? throw new ReplicaMismatchException("lipsesc piese");
    }

    // Readers of the round index by these seats, and a hidden tile is made for each one counted.
    private void ExpectOfThisTable(StateMessage s)
    {
        int[][] perSeat = [s.HandCounts, s.Laid, s.LaidThisTurn, s.Turns];
        int[] seatsOrNone = [s.Winner, s.AtuClaimedBy, s.AtuHolder];
        int[] seats = [s.Current, s.First, .. s.MeldOwners, .. s.MeldPlacedBy, .. seatsOrNone.Where(seat => seat != NoSeat)];
        Expect(perSeat.All(values => values.Length >= players.Count), "lipsesc locuri");
        Expect(seats.All(seat => seat >= 0 && seat < players.Count), "un loc nu există");
        Expect(s.HandCounts.Append(s.Pile).All(count => count is >= 0 and <= TileSet.TileCount), "numărul pieselor e greșit");
    }

    private void LoadSeats(StateMessage s)
    {
        var allHands = s.AllHands.Length > 0 ? Split(s.AllHands, s.HandCounts, players.Count) : null;
        foreach (var player in players)
        {
            var seat = player.Index;
            var ids = allHands?[seat] ?? (seat == s.Seat ? Split(s.Hand, [s.HandCounts[seat]], 1)[0] : null);
            player.Held.Refill(ids?.Select(KnownOrHidden) ?? NewHidden(s.HandCounts[seat]));
            player.HasLaidDown = s.Laid[seat] != 0;
            player.LaidDownThisTurn = s.LaidThisTurn[seat] != 0;
            player.TurnsCompleted = s.Turns[seat];
        }
    }

    private void LoadMelds(StateMessage s)
    {
        var count = s.MeldIds.Length;
        Expect(s.MeldOwners.Length >= count, "lipsesc locuri");
        var tiles = Split(s.MeldTiles, s.MeldSizes, count);
        var placedBy = Split(s.MeldPlacedBy, s.MeldSizes, count);
        tableMelds.Clear();
        for (var i = 0; i < count; i++)
        {
            var meld = NewTableMeld(s.MeldIds[i], s.MeldOwners[i], TilesOf(tiles[i]));
            foreach (var (tile, seat) in meld.Tiles.Zip(placedBy[i]))
            {
                meld.SetPlacedBy(tile, seat);
            }

            tableMelds.Add(meld);
        }
    }
}
