/*
 * Drives a two-seat TableHost with explicit times instead of a real clock. The constructor starts
 * a round at 100 with 30-second turns and then empties the list of sent events, so a test sees
 * just what it caused itself, and its first deadline is 130. The test framework builds a new
 * instance for each case, so neither the host nor the list carries over. Positions are loaded
 * straight into the host's game and leave the running deadline alone.
 */
namespace Vano.Core.Tests;

public class TableHostTests
{
    private const float Turn = 30;

    private readonly TableHost host = new(Moves.Names[..2], 1, Turn);
    private readonly List<(int Seat, NetEvent Event)> sent = [];

    public TableHostTests()
    {
        host.Send = (seat, e) => sent.Add((seat, e));
        host.StartRound(0, time: 100);
        sent.Clear();
    }

    // Seat 0 holds the ids 0 to 3; meld 0 is on the table.
    [Theory]
    [InlineData(0, "null", Refusals.EmptyRequest)]
    [InlineData(1, """{"Kind":5,"Tile":0}""", Refusals.NotYourTurn)]
    [InlineData(0, """{"Kind":99}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":0}""", Refusals.NotTimeToDraw)]
    [InlineData(0, """{"Kind":5,"Tile":106}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":5,"Tile":50}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":3,"A":-5,"Tile":0}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":4,"A":0}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":7,"Tiles":[0,1,2],"Sizes":[3]}""", Refusals.NotAllowed)]
    [InlineData(0, """{"Kind":1,"A":9,"Tiles":[0,1,2],"Sizes":[3]}""", Refusals.NotTimeToTake)]
    [InlineData(0, """{"Kind":1,"A":1,"Tiles":[0,1,106],"Sizes":[3]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":6}""", Refusals.AtuClaimTooLate)]
    [InlineData(0, """{"Kind":2}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[],"Sizes":[]}""", Refusals.NoMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,2,3],"Sizes":[3]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,2],"Sizes":[3,0]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,2],"Sizes":[-1,4]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,2],"Sizes":[3,2147483647]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,-2],"Sizes":[3]}""", Refusals.MalformedMelds)]
    [InlineData(0, """{"Kind":2,"Tiles":[0,1,2,0,1,2],"Sizes":[3,3]}""", Refusals.TilesNotHeld)]
    public void A_bad_request_gets_one_rejection_and_changes_nothing(int seat, string request, string reason)
    {
        var before = new Position("1G 2G 3G 4G") { Table = "5A JK 7A" }.LoadInto(host.Game).Dump();

        // Several of the malformed cases aim at adding up the sizes: -1 and 4 make 3, the right
        // number of tiles, and 3 plus 2147483647 overflows an int. The text "null" is read as a
        // null request.
        host.Request(seat, Json.Read<GameRequest>(request), 110);

        var (receiver, answer) = Assert.Single(sent);
        Assert.Equal((seat, NetEventKind.Rejected, reason), (receiver, answer.Kind, answer.Text));
        // The deadline is still 130, so at 110 there are 20 seconds left: a rejected request does
        // not buy time.
        Assert.Equal((before, 20), (host.Game.Dump(), host.SecondsLeft(110)));
    }

    /// <summary>
    /// With an empty pile a draw ends the round at once. The first request gives the events and
    /// then the Ack; the same request sent again meets a finished round and adds the one Rejected.
    /// </summary>
    [Theory]
    [InlineData(RequestKind.Draw, "RoundEnd Ack Rejected")] // no tile to be had
    [InlineData(RequestKind.CloseWithAtu, "AtuTaken MeldLaid RoundEnd Ack Rejected")] // planned by the host
    public void A_request_that_ends_the_round_is_answered_after_its_events(RequestKind kind, string events)
    {
        new Position("5G 6G 13N") { Phase = PolvekPhase.Draw, Pile = 0 }.LoadInto(host.Game);

        host.Request(0, new GameRequest { Kind = kind }, 101);
        host.Request(0, new GameRequest { Kind = kind }, 102);

        Assert.Equal(events, string.Join(' ', sent.Where(entry => entry.Seat == 0).Select(entry => entry.Event.Kind)));
        // A finished round has no time left, and Tick returns -1 because there is no turn to play
        // out.
        Assert.Equal((0, -1), (host.SecondsLeft(102), host.Tick(1000)));
    }

    [Fact]
    public void A_turn_is_played_out_after_its_deadline_delay_and_grace()
    {
        host.Delay(5);

        // The delay moves the deadline from 130 to 135, which leaves 25 seconds at 110. Tick waits
        // a further two seconds of grace, so it does nothing at 136.9 and plays seat 0's turn at
        // 137, returning that seat. Seat 1 then gets a full turn counted from 137.
        Assert.Equal(25, host.Snapshot(0, 110).State?.TurnSeconds);
        Assert.Equal(-1, host.Tick(136.9));
        Assert.Equal(0, host.Tick(137));
        Assert.Equal((1, Turn), (host.Game.CurrentPlayerIndex, host.SecondsLeft(137)));
    }

    [Fact]
    public void Only_turns_left_untouched_count_as_idle()
    {
        host.Tick(200);
        // Seat 1 is forced one second into its turn, long before its deadline, and that does not
        // count as idle.
        host.Tick(201, force: true);
        Assert.Equal((1, 0), (host.IdleTurns(0), host.IdleTurns(1)));

        host.Request(0, new GameRequest { Kind = RequestKind.Draw }, 220);
        // The draw restarted the clock: the turn had been running since 201 and would otherwise
        // have 11 seconds left.
        Assert.Equal(Turn, host.SecondsLeft(220));
        host.Tick(300);
        // Seat 0 had drawn before it ran out of time, so its earlier idle count goes back to 0
        // although the host finished the turn.
        Assert.Equal((0, 0), (host.IdleTurns(0), host.IdleTurns(1)));

        host.Request(1, new GameRequest { Kind = RequestKind.Draw }, 301);
        // Seat 1 completes its turn itself, so the timeout at 400 falls on seat 0, which has done
        // nothing this time.
        host.Request(1, new GameRequest { Kind = RequestKind.Discard, Tile = host.Game.CurrentPlayer.Hand[0].Id }, 302);
        host.Tick(400);
        Assert.Equal((1, 0), (host.IdleTurns(0), host.IdleTurns(1)));
    }
}
