namespace Vano.Core;

// Taking a joker off the table. It must be placed again in the same turn, and can then never be taken again.
public sealed partial class PolvekGame
{
    private readonly List<Tile> jokersToPlace = [];
    private readonly HashSet<int> spentJokers = [];

    /// <summary>A joker taken off the table this turn is in hand and has somewhere to go, which blocks the discard.</summary>
    public bool MustPlaceJoker => PendingJoker() is not null;

    /// <summary>The faces that the meld's joker stands for; null when it has none or is no meld.</summary>
    public static List<(TileColor Color, int Number)>? JokerSubstitutes(IReadOnlyList<Tile> meld)
    {
        var position = JokerIndex(meld);
        if (position < 0 || !MeldValidator.TryGetType(meld, out _))
        {
            return null;
        }

        var real = MeldValidator.FirstReal(meld);
        if (MeldValidator.TryGetRunStart(meld, out var start))
        {
            return [(real.Color, MeldValidator.NumberAt(start + position))];
        }

        var present = meld.Where(tile => !tile.IsJoker).Select(tile => tile.Color);
        return [.. Enum.GetValues<TileColor>().Except(present).Select(color => (color, real.Number))];
    }

    /// <summary>Whether one of the melds takes the joker while the hand keeps a tile to discard.</summary>
    public static bool CanPlaceJoker(IEnumerable<IReadOnlyList<Tile>> melds, IReadOnlyList<Tile> hand, Tile joker) =>
        hand.Count > 1 && melds.Any(meld => FindInsertIndex(meld, joker) >= 0);

    public bool IsSpentJoker(Tile? joker) => joker is { IsJoker: true } && spentJokers.Contains(joker.Id);

    public bool HasLockedJoker(TableMeld? meld) => meld is not null && meld.Tiles.Any(IsSpentJoker);

    /// <summary>The tile would free the meld's joker, were that joker not spent.</summary>
    public bool FitsLockedJoker(int meldId, Tile? tile) =>
        FindMeld(meldId) is { } meld && HasLockedJoker(meld) && IsSubstitute(meld, tile);

    /// <summary>Whether the tile may free the meld's joker, leaving aside where the joker would then go.</summary>
    public bool CanReplaceJoker(int meldId, Tile? tile) =>
        ValidateTouchingJokers() is null
        && tile is not null
        && Holds(tile)
        && FindMeld(meldId) is { } meld
        && IsSubstitute(meld, tile)
        && !HasLockedJoker(meld);

    /// <summary>Whether the tile would free the meld's joker now, the joker having somewhere to go afterwards.</summary>
    public bool CanExchangeJoker(int meldId, Tile? tile) =>
        CanReplaceJoker(meldId, tile) && ValidateExchange(FindMeld(meldId)!, tile!) is null;

    public bool ReplaceJoker(int meldId, Tile? tile, out string? error)
    {
        error = ValidateTouchingJokers();
        if (error is not null || tile is null || !Holds(tile) || FindMeld(meldId) is not { } meld)
        {
            error ??= Refusals.NotAllowed;
            return false;
        }

        error = ValidateExchange(meld, tile);
        if (error is not null)
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.ReplaceJoker, A = meldId, Tile = tile.Id });
        }

        ExchangeJoker(CurrentPlayer, meld, [tile]);
        return true;
    }

    /// <summary>Adds the waiting joker to the first meld on the table that takes it.</summary>
    public bool TryAutoPlaceJoker() =>
        PendingJoker() is { } joker
        && tableMelds.Find(meld => FindInsertIndex(meld.Tiles, joker) >= 0) is { } target
        && AddToMeld(target.Id, joker, out _);

    private static int JokerIndex(IReadOnlyList<Tile> meld)
    {
        for (var i = 0; i < meld.Count; i++)
        {
            if (meld[i].IsJoker)
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsSubstitute(TableMeld meld, Tile? tile) =>
        tile is { IsJoker: false } && JokerSubstitutes(meld.Tiles)?.Contains((tile.Color, tile.Number)) == true;

    // Only melds already on the table count as a place, so that a timed-out turn can always be played out.
    private Tile? PendingJoker() => Phase != PolvekPhase.Play || jokersToPlace.Count == 0
        ? null
        : jokersToPlace.Find(joker => Holds(joker) && CanPlaceJoker(tableMelds.Select(m => m.Tiles), CurrentPlayer.Hand, joker));

    private string? ValidateTouchingJokers() => ValidateTouchingMelds(Refusals.ExchangeBeforeLayDown, Refusals.ExchangeNextTurn);

    private string? ValidateExchange(TableMeld meld, Tile tile)
    {
        if (HasLockedJoker(meld))
        {
            return Refusals.JokerLocked;
        }

        if (!IsSubstitute(meld, tile))
        {
            return JokerSubstitutes(meld.Tiles) is null ? Refusals.NoJoker : Refusals.NotTheJokersTile(tile);
        }

        var joker = meld.Tiles[JokerIndex(meld.Tiles)];
        var tableAfter = tableMelds.Select(other => other.Tiles.Select(placed => placed == joker ? tile : placed).ToList());
        return CanPlaceJoker(tableAfter, [.. CurrentPlayer.Hand.Without(tile), joker], joker) ? null : Refusals.NowhereForJoker;
    }

    // The first tile takes the joker's place; the protocol lets a server append more behind it.
    private void ExchangeJoker(PolvekPlayer player, TableMeld meld, List<Tile> placed)
    {
        var position = JokerIndex(meld.Tiles);
        var joker = meld.Tiles[position];
        placed.ForEach(tile => TakeFromHand(player, tile));
        meld.ReplaceAt(position, placed[0], player.Index);
        foreach (var tile in placed.Skip(1))
        {
            meld.Insert(meld.Tiles.Count, tile, player.Index);
        }

        player.Held.Add(joker);
        jokersToPlace.Add(joker);
        spentJokers.Add(joker.Id);
        JokerReplaced?.Invoke(player.Index, meld, placed, joker);
    }
}
