/*
 * Moves tiles from a hand into new melds or into melds already on the table. LayDown and AddToMeld
 * answer a refused move with false, leaving hand and table as they were. With Remote set they send
 * a request; otherwise they lead to LayMeld and InsertIntoMeld, which replayed server events also
 * reach. Those two check no rules, so a local move must be validated before it gets there.
 */
namespace Vano.Core;

// Laying melds and adding tiles to them. A Validate step answers with the refusal, or null when all is well.
public sealed partial class PolvekGame
{
    private bool TooEarlyToLay => PolvekRules.NoLayDownInFirstTurn && IsFirstTurn(CurrentPlayer);

    /// <summary>Where the tile would go in the meld: at its end if it can, else in front; -1 when it fits neither.</summary>
    public static int FindInsertIndex(IReadOnlyList<Tile> meld, Tile tile)
    {
        if (MeldValidator.IsValidGroup(meld))
        {
            return MeldValidator.IsValidGroup([.. meld, tile]) ? meld.Count : -1;
        }

        // For the run 4-5-6, a 7 gives index 3 and a 3 gives index 0. A tile that fits both ends,
        // as a joker can, goes behind.
        if (MeldValidator.IsValidRun([.. meld, tile]))
        {
            return meld.Count;
        }

        return MeldValidator.IsValidRun([tile, .. meld]) ? 0 : -1;
    }

    /// <summary>Lays melds from the hand, each run in ascending order.</summary>
    public bool LayDown(IReadOnlyList<IReadOnlyList<Tile>>? melds, out string? error)
    {
        melds ??= [];
        // The first matching arm decides, so an empty list outside the play phase answers
        // DrawFirst, not NoMelds.
        error = melds switch
        {
            _ when Phase != PolvekPhase.Play => Refusals.DrawFirst,
            _ when TooEarlyToLay => Refusals.FirstTurn,
            [] => Refusals.NoMelds,
            _ => null,
        };
        if (error is not null)
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(GameRequest.WithMelds(RequestKind.Lay, -1, melds));
        }

        var laid = TilesIn(melds);
        // Counted over all melds together: from 7 tiles, two melds of 3 leave 1 and pass, while 3
        // and 4 leave 0 and are refused.
        error = ValidateMelds(melds, laid) ?? ValidateTilesLeft(CurrentPlayer.Hand.Count - laid.Count);
        if (error is not null)
        {
            return false;
        }

        PutOnTable(melds);
        return true;
    }

    /// <summary>Adds a tile of the hand to anybody's meld; it scores for the seat that added it.</summary>
    public bool AddToMeld(int meldId, Tile? tile, out string? error)
    {
        error = ValidateTouchingMelds(Refusals.AddBeforeLayDown, Refusals.AddNextTurn);
        if (error is not null || tile is null || !Holds(tile) || FindMeld(meldId) is not { } meld)
        {
            error ??= Refusals.NotAllowed;
            return false;
        }

        var index = FindInsertIndex(meld.Tiles, tile);
        // The hand limit is tested first, so a last tile that also fits nowhere is refused with
        // KeepOneToDiscard.
        error = ValidateTilesLeft(CurrentPlayer.Hand.Count - 1) ?? (index < 0 ? Refusals.DoesNotFit(tile) : null);
        if (error is not null)
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(new GameRequest { Kind = RequestKind.Add, A = meldId, Tile = tile.Id });
        }

        InsertIntoMeld(CurrentPlayer, meld, tile, index);
        return true;
    }

    private static List<Tile> TilesIn(IEnumerable<IReadOnlyList<Tile>?> lists) => [.. lists.SelectMany(tiles => tiles ?? [])];

    private static string? ValidateTilesLeft(int count) => count < 1 ? Refusals.KeepOneToDiscard : null;

    private static TableMeld NewTableMeld(int id, int owner, IReadOnlyList<Tile> tiles)
    {
        MeldValidator.TryGetType(tiles, out var type);
        return new TableMeld(id, owner, type, tiles);
    }

    private TableMeld? FindMeld(int meldId) => tableMelds.Find(meld => meld.Id == meldId);

    private string? ValidateTouchingMelds(string beforeLayDown, string inLayDownTurn) => CurrentPlayer switch
    {
        _ when Phase != PolvekPhase.Play => Refusals.DrawFirst,
        { HasLaidDown: false } => beforeLayDown,
        { LaidDownThisTurn: true } when !PolvekRules.CanAddInFirstLayDownTurn => inLayDownTurn,
        _ => null,
    };

    /// <summary>
    /// fromHand can be shorter than the melds: a tile coming from the row is left out, as the hand
    /// does not hold it yet.
    /// </summary>
    private string? ValidateMelds(IReadOnlyList<IReadOnlyList<Tile>> melds, List<Tile> fromHand)
    {
        // A tile listed twice passes Holds both times; the distinct count catches it.
        if (!fromHand.TrueForAll(Holds) || fromHand.Distinct().Count() != fromHand.Count)
        {
            return Refusals.TilesNotHeld;
        }

        if (!melds.All(meld => MeldValidator.TryGetType(meld, out _)))
        {
            return Refusals.InvalidMeld;
        }

        // points is read only when both tests fail, and by then the call has set it.
        return CurrentPlayer.HasLaidDown || PolvekRules.IsValidFirstLayDown(melds, out var points)
            ? null
            : Refusals.FirstLayDownTooWeak(points);
    }

    private void PutOnTable(IReadOnlyList<IReadOnlyList<Tile>> melds)
    {
        foreach (var tiles in melds)
        {
            LayMeld(CurrentPlayer, nextMeldId, tiles);
        }
    }

    private void LayMeld(PolvekPlayer player, int meldId, IReadOnlyList<Tile> tiles)
    {
        var meld = NewTableMeld(meldId, player.Index, tiles);
        foreach (var tile in meld.Tiles)
        {
            TakeFromHand(player, tile);
            // Laying the joker settles the duty that blocks the discard; for other tiles nothing
            // is removed.
            jokersToPlace.Remove(tile);
        }

        // Must run before HasLaidDown is set, or the first lay-down would go unmarked. The |=
        // keeps the mark when a second meld follows in the same turn.
        player.LaidDownThisTurn |= !player.HasLaidDown;
        player.HasLaidDown = true;
        tableMelds.Add(meld);
        // A replayed id can be ahead of the counter: with nextMeldId at 5, id 8 moves it to 9,
        // while id 3 leaves it at 5.
        nextMeldId = Math.Max(nextMeldId, meldId + 1);
        MeldLaid?.Invoke(player.Index, meld);
    }

    private void InsertIntoMeld(PolvekPlayer player, TableMeld meld, Tile tile, int index)
    {
        TakeFromHand(player, tile);
        jokersToPlace.Remove(tile);
        meld.Insert(index, tile, player.Index);
        TileAdded?.Invoke(player.Index, meld, tile, index);
    }
}
