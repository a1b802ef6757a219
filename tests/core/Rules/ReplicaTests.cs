/*
 * Drives a game that acts as a replica: a move is handed to Remote as a request, and the answers
 * come back as events through Apply. The constructor points Remote at the sent list, so a test can
 * see what was asked for. Events and saved states that do not fit the replica must throw
 * ReplicaMismatchException. xUnit builds the class anew for each test, so the list and the game
 * start fresh.
 */
namespace Vano.Core.Tests;

public class ReplicaTests
{
    private readonly List<GameRequest> sent = [];
    private readonly PolvekGame replica = new Position("8A 3G 4G") { Table = "5A 6A 7A" }.Load();

    public ReplicaTests() => replica.Remote = sent.Add;

    [Fact]
    public void A_move_is_sent_not_made_and_blocks_the_next_until_answered()
    {
        var before = replica.Dump();
        string? rejection = null;
        replica.RequestRejected += text => rejection = text;

        // Play insists that the move is accepted, yet no event is raised. The discard that follows
        // is refused without a reason, because the add still waits for its answer.
        Assert.Empty(replica.Play("add 0: 8A"));
        Assert.Null(replica.Refusal("discard 3G"));
        // The rejection ends the wait, so the same discard can now be sent.
        replica.Apply(new NetEvent { Kind = NetEventKind.Rejected, Text = "Nu." });
        replica.Play("discard 3G");

        Assert.Equal([RequestKind.Add, RequestKind.Discard], sent.Select(request => request.Kind));
        Assert.Equal((before, "Nu."), (replica.Dump(), rejection));
    }

    [Fact]
    public void A_tile_that_the_seat_cannot_hold_is_a_mismatch()
    {
        var discard = new NetEvent { Kind = NetEventKind.Discard, P = 1, A = Tiles.One("13N").Id };

        var error = Assert.Throws<ReplicaMismatchException>(() => replica.Apply(discard));

        Assert.Equal("Replica nu mai e la fel cu serverul: Radu nu are piesa 13N.", error.Message);
    }

    [Fact]
    public void Events_that_do_not_fit_are_mismatches_and_unknown_ones_are_ignored()
    {
        // Tile 20 is 8A, which seat 0 holds and which would fit after 7A, so the TileAdded entries
        // fail on meld 9, which is not on the table, and on index 4, past the end of a meld of
        // three. Id 106 is one past the last tile, and the sizes 1 + 1 promise two tiles where one
        // is given.
        NetEvent[] misfits =
        [
            new() { Kind = NetEventKind.Turn, P = 2, A = 0 },
            new() { Kind = NetEventKind.Turn, P = 0, A = 3 },
            new() { Kind = NetEventKind.Draw, P = 0, A = 106 },
            new() { Kind = NetEventKind.RowTaken, P = 0, A = 3 },
            new() { Kind = NetEventKind.TileAdded, P = 0, A = 9, B = 0, Tiles = [20] },
            new() { Kind = NetEventKind.TileAdded, P = 0, A = 0, B = 4, Tiles = [20] },
            new() { Kind = NetEventKind.JokerReplaced, P = 0, A = 0, B = 104, Tiles = [20] },
            new() { Kind = NetEventKind.RoundEnd, Tiles = [1], Sizes = [1, 1] },
            new() { Kind = NetEventKind.State },
            new() { Kind = NetEventKind.State, State = new() { HandCounts = [0] } },
        ];

        replica.Apply(new NetEvent { Kind = (NetEventKind)99 });
        Assert.All(misfits, e => Assert.Throws<ReplicaMismatchException>(() => replica.Apply(e)));
    }

    [Fact]
    public void A_state_with_seats_or_counts_that_no_round_has_is_a_mismatch()
    {
        Action<StateMessage>[] damages =
        [
            state => state.Phase = 3,
            state => state.Current = -1,
            state => state.Winner = 2,
            state => state.MeldOwners[0] = -1,
            state => state.MeldPlacedBy[2] = 2,
            state => state.Pile = 1000,
            state => state.HandCounts[1] = -1,
        ];

        Assert.All(damages, damage =>
        {
            // The state is saved afresh for each damage, so each exception is owed to one changed
            // value alone.
            var state = replica.SaveState(0);
            damage(state);
            Assert.Throws<ReplicaMismatchException>(() => replica.CopyFor(0).LoadState(state));
        });
    }
}
