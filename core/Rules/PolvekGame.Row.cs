/*
 * Lets a seat pick up the tail of the discard row in place of a draw. CanTakeFromRow judges the
 * index without looking at melds; TakeFromRow repeats that check, then either sends a request or
 * validates the melds, moves the tail to the hand and lays them. MoveRowToHand checks nothing and
 * also serves replayed server events.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vano.Core;

// Taking from the discard row instead of drawing.
public sealed partial class PolvekGame
{
    public bool CanTakeFromRow(int rowIndex, [NotNullWhen(false)] out string? error)
    {
        // The range test must stand before the arm that indexes the row. Until its first lay-down
        // a seat may take only the last tile: index 5 in a row of 6.
        error = rowIndex switch
        {
            _ when Phase != PolvekPhase.Draw => Refusals.NotTimeToTake,
            _ when rowIndex < 0 || rowIndex >= discardRow.Count => Refusals.NotInRow,
            0 => Refusals.FirstOfRow,
            _ when discardRow[rowIndex].IsJoker => Refusals.DiscardedJoker,
            _ when TooEarlyToLay => Refusals.FirstTurn,
            _ when CurrentPlayer.Hand.Count < PolvekRules.MinHandToTakeFromRow => Refusals.HandTooSmallToTake,
            _ when !CurrentPlayer.HasLaidDown && rowIndex != discardRow.Count - 1 => Refusals.OnlyLastOfRow,
            _ => null,
        };
        return error is null;
    }

    /// <summary>Takes the row from an index to its end, and lays melds made of the tile at that index and the hand.</summary>
    public bool TakeFromRow(int rowIndex, IReadOnlyList<IReadOnlyList<Tile>>? melds, out string? error)
    {
        melds ??= [];
        if (!CanTakeFromRow(rowIndex, out error))
        {
            return false;
        }

        if (Remote is not null)
        {
            return SendRemote(GameRequest.WithMelds(RequestKind.TakeRow, rowIndex, melds));
        }

        error = ValidateRowMelds(rowIndex, melds);
        if (error is not null)
        {
            return false;
        }

        // The hand must receive the row first, since laying takes each meld tile out of it.
        MoveRowToHand(CurrentPlayer, rowIndex);
        PutOnTable(melds);
        return true;
    }

    private string? ValidateRowMelds(int rowIndex, IReadOnlyList<IReadOnlyList<Tile>> melds)
    {
        if (melds.Count == 0)
        {
            return Refusals.TakeNeedsMeld;
        }

        var laid = TilesIn(melds);
        var fromHand = laid.Without(discardRow[rowIndex]);
        // Equal counts mean that no meld uses the chosen tile.
        if (laid.Count != fromHand.Count + 1)
        {
            return Refusals.TakenTileUnused;
        }

        var taken = discardRow.Count - rowIndex;
        // Tiles behind the chosen one are not held yet, so these melds cannot use them. A hand of
        // 9 that takes 3 and lays 4 keeps 8.
        return ValidateMelds(melds, fromHand) ?? ValidateTilesLeft(CurrentPlayer.Hand.Count + taken - laid.Count);
    }

    private void MoveRowToHand(PolvekPlayer player, int rowIndex)
    {
        var taken = discardRow[rowIndex..];
        discardRow.RemoveRange(rowIndex, taken.Count);
        player.Held.AddRange(taken);
        Phase = PolvekPhase.Play;
        RowTaken?.Invoke(player.Index, rowIndex, taken);
    }
}
