/*
 * Tests the JSON form of moves and events, and SeatView.ToLocal, which turns a message from the
 * table's seat numbers to those seen from one seat. Hands travel as one flat tile list with their
 * sizes, so both must turn together.
 */
namespace Vano.Core.Tests;

public class ProtocolTests
{
    [Fact]
    public void Moves_and_events_keep_their_wire_form()
    {
        // A tile's number is its colour's offset (G 0, A 13, R 26) plus its face less one: 5R is
        // 30. Jokers start at 104.
        Assert.Equal(
            """{"Kind":1,"A":4,"Tile":-1,"Tiles":[0,1,104,4,17,30],"Sizes":[3,3]}""",
            Json.Write(GameRequest.WithMelds(RequestKind.TakeRow, 4, Tiles.Melds("1G 2G JK | 5G 5A 5R"))));

        var message = Json.Read<ServerMessage>("""{"T":"ev","E":{"Kind":10,"P":2,"A":51}}""");
        // Absent numbers read as -1, which keeps them apart from seat or tile 0.
        Assert.True(message is { Seat: -1, E: { Kind: NetEventKind.Discard, P: 2, A: 51, B: -1, Tiles: [] } });
    }

    /// <summary>
    /// The sizes cut the tiles into [1,2,3], [4] and [5,6]. Seen from seat 1, that seat's [4] comes
    /// first and seat 0 becomes the last.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 4, 5, 6, 1, 2, 3 }, new[] { 1, 2, 3 })]
    [InlineData(4, 3, new[] { 1, 2, 3, 4, 5, 6 }, new[] { 3, 1, 2 })] // sizes that are not this table's stay as they came
    public void The_hands_of_a_round_end_turn_with_the_seats(int seats, int winner, int[] tiles, int[] sizes)
    {
        var sent = new NetEvent { Kind = NetEventKind.RoundEnd, P = 0, Tiles = [1, 2, 3, 4, 5, 6], Sizes = [3, 1, 2] };
        var seen = sent.Clone();

        SeatView.ToLocal(seen, 1, seats);

        Assert.Equal(winner, seen.P);
        Assert.Equal(tiles, seen.Tiles);
        Assert.Equal(sizes, seen.Sizes);
        // The message sent keeps its own order, so it can be cloned again for another seat.
        Assert.Equal([3, 1, 2], sent.Sizes);
    }

    /// <summary>
    /// The second row adds up to the six tiles sent, so checking the total isn't enough: each size
    /// must be valid too.
    /// </summary>
    [Theory]
    [InlineData(new[] { int.MaxValue, int.MaxValue, 1 })] // a running total past the largest number
    [InlineData(new[] { 4, -1, 3 })]
    [InlineData(new[] { 3, 1, 3 })] // one tile more than were sent
    public void Hands_that_cannot_be_cut_from_the_tiles_sent_are_a_mismatch(int[] sizes)
    {
        var state = new StateMessage { HandCounts = sizes, AllHands = [1, 2, 3, 4, 5, 6] };
        var end = new NetEvent { Kind = NetEventKind.RoundEnd, Tiles = [1, 2, 3, 4, 5, 6], Sizes = sizes };

        Assert.Throws<ReplicaMismatchException>(() => SeatView.ToLocal(state, 1));
        Assert.Throws<ReplicaMismatchException>(() => SeatView.ToLocal(end, 1, 3));
    }
}
