using System.Diagnostics.CodeAnalysis;

namespace Vano.Core;

// Judging what a seat asks for. Nothing in a request is trusted.
public sealed partial class TableHost
{
    /// <summary>Makes the move if it is legal, delivers its events, and then answers the seat exactly once.</summary>
    public void Request(int seat, GameRequest? r, double time)
    {
        now = time;
        var refusal = r switch
        {
            null => Refusals.EmptyRequest,
            _ when RoundOver => Refusals.RoundOver,
            _ when seat != Game.CurrentPlayerIndex => Refusals.NotYourTurn,
            _ => TryMove(r, out var error) ? null : error ?? Refusals.NotAllowed,
        };
        if (refusal is null)
        {
            idleTurns[seat] = 0;
            if (HoldsTurn(seat))
            {
                RestartClock(acted: true);
            }
        }

        Flush();
        var answer = refusal is null ? NetEventKind.Ack : NetEventKind.Rejected;
        Send?.Invoke(seat, new NetEvent { Kind = answer, Text = refusal ?? "" });
    }

    private static bool TryDecodeMelds(GameRequest r, [NotNullWhen(true)] out List<List<Tile>>? melds, out string? error)
    {
        melds = DecodeMelds(r.Tiles, r.Sizes);
        error = melds is null ? Refusals.MalformedMelds : null;
        return melds is not null;
    }

    private static List<List<Tile>>? DecodeMelds(int[]? ids, int[]? sizes)
    {
        if (ids is null || sizes is null || sizes.Contains(0) || Chunks.Split(ids, sizes) is not { } chunks)
        {
            return null;
        }

        // An id that names no tile, or that lies beyond the last meld, leaves the melds short.
        List<List<Tile>> melds = [.. chunks.Select(chunk => chunk.Select(PolvekGame.TileById).OfType<Tile>().ToList())];
        return melds.Sum(meld => meld.Count) == ids.Length ? melds : null;
    }

    private bool TryMove(GameRequest r, out string? error)
    {
        error = null;
        var tile = PolvekGame.TileById(r.Tile);
        return r.Kind switch
        {
            RequestKind.Draw => TryDraw(out error),
            RequestKind.TakeRow => TryDecodeMelds(r, out var melds, out error) && Game.TakeFromRow(r.A, melds, out error),
            RequestKind.Lay => TryDecodeMelds(r, out var melds, out error) && Game.LayDown(melds, out error),
            RequestKind.Add => tile is not null && Game.AddToMeld(r.A, tile, out error),
            RequestKind.ReplaceJoker => tile is not null && Game.ReplaceJoker(r.A, tile, out error),
            RequestKind.Discard => tile is not null && Game.Discard(tile, out error),
            RequestKind.ClaimAtu => Game.ClaimAtu(out error),
            RequestKind.CloseWithAtu when r.Sizes is null or [] => AtuCloser.TryClose(Game, out error),
            RequestKind.CloseWithAtu =>
                tile is not null && TryDecodeMelds(r, out var melds, out error) && Game.CloseWithAtu(melds, tile, out error),
            RequestKind.RefuseRound => Game.RefuseRound(out error),
            _ => false,
        };
    }

    // A draw that finds no tile ends the round, and that is a move made, not one refused.
    private bool TryDraw(out string? error)
    {
        error = Game.DrawFromPile() || RoundOver ? null : Refusals.NotTimeToDraw;
        return error is null;
    }
}
