/*
 * Maps the POST commands with which tests push the tables into odd states or read them. Most go
 * through Command, which holds Gate, runs the action on each open table that fits the "code" query
 * and answers with one line per table. Commands that make a table, or that read what the peer has
 * gathered over all tables, are mapped directly and take Gate themselves where they touch state
 * that it guards. Persons gives the links that a command writes to or cuts.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>What tests do to the tables, under "/ws/test/tables/"; a missing code means every table.</summary>
internal static class TableCommands
{
    private const string Prefix = ControlPeer.Prefix + "/tables/";

    /// <summary>Texts no game should choke on: no JSON, a binary frame, no type, events that fit nothing.</summary>
    private static readonly string[] Garbage =
    [
        "nu e json", "{}", "{\"T\":\"\"}", "[1,2]", "{\"T\":\"ev\",\"E\":{\"Kind\":99}}", "{\"T\":\"ev\",\"E\":5}",
        "{\"T\":\"room\",\"Room\":{\"Code\":\"\"}}", "{\"T\":\"room\",\"Room\":\"masa\"}", "{\"T\":\"react\",\"Seat\":9,\"N\":99}",
        "{\"T\":\"note\",\"Text\":\"<b>salut\",\"Title\":\"\"}", "{\"T\":\"ciudat\"}",
    ];

    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        // Cuts the links with no word to the games, unlike "kick", which sends "closed" first. The
        // seats stay, so a game can rejoin.
        Command(app, peer, "drop", (table, _) => Persons(table).ForEach(link => link.Abort()));
        Command(app, peer, "warn", (table, _) => Persons(table).ForEach(link =>
            link.Send(new ServerMessage { T = "warn", Text = "Mai ești la masă? Dacă nu joci, te scoatem." })));
        Command(app, peer, "kick", (table, _) => Persons(table).ForEach(link =>
        {
            link.Send(new ServerMessage { T = "closed", Text = "Ai fost scos de la masă: n-ai mai jucat." });
            link.CloseAfterSending();
        }));
        Command(app, peer, "garbage", (table, _) => Persons(table).ForEach(link =>
        {
            // Post sends the text as it stands, past the ServerMessage that the other commands
            // build.
            Array.ForEach(Garbage, text => link.Post(text));
            // The text itself is a plain note; what is odd is that it comes in a binary frame.
            link.Post("{\"T\":\"note\"}", binary: true);
        }));
        Command(app, peer, "misfit", (table, query) => Persons(table).ForEach(link =>
        {
            // Unlike the garbage, this is a well-formed message with a known kind; only its values
            // do not suit the round.
            var misfit = new NetEvent { Kind = NetEventKind.TileAdded, P = 0, A = 999, Tiles = [3] };
            link.Send(new ServerMessage { T = "ev", E = misfit });
            // With close=1 the game must cope with the bad event and with the link's end right
            // after it.
            if (query["close"] == "1")
            {
                link.CloseAfterSending();
            }
        }));
        // kind=end sends a round's end, and anything else, or nothing, a state.
        Command(app, peer, "overflow", (table, query) => Persons(table).ForEach(link =>
            link.Send(new ServerMessage { T = "ev", E = Overflowing(query["kind"] == "end", table.Players.Count) })));
        // The numbers are fixed whatever the table's size: two hands are listed while the turn is
        // at place 9.
        Command(app, peer, "badstate", (table, _) => Persons(table).ForEach(link => link.Send(new ServerMessage
        {
            T = "ev",
            E = new NetEvent { Kind = NetEventKind.State, State = new StateMessage { HandCounts = [15, 15], Current = 9 } },
        })));
        // Once ended, the table is no longer in Open, so later commands pass it by.
        Command(app, peer, "close", (table, _) => table.End("Masa s-a închis."));
        Command(app, peer, "error", (table, query) => Persons(table).ForEach(link =>
            link.Send(new ServerMessage { T = "error", Text = query["text"].ToString() })));
        Command(app, peer, "hand", (table, query) =>
        {
            // Without a seat number the first person is meant. If there is none, FindIndex gives
            // -1, ElementAtOrDefault gives null and the answer is an empty hand, as it is before a
            // game exists.
            var seat = int.TryParse(query["seat"], out var n) ? n : table.Players.FindIndex(p => !p.Bot);
            var hand = table.Game?.Players.ElementAtOrDefault(seat)?.Hand ?? [];
            // Sorted by id, so the answer does not hang on how the hand is arranged.
            return string.Join(' ', hand.Select(t => t.Id).Order());
        });
        // One line such as "playing 2 Ana=10 Bot=5": the state, the round, then each name with its
        // total.
        Command(app, peer, "state", (table, _) =>
            $"{table.State} {table.Round} " + string.Join(' ', table.Players.Select(p => $"{p.Name}={p.Total}")));
        Command(app, peer, "rename", (table, query) => Persons(table).ForEach(_ =>
        {
            // Needs a bot at the table, as First throws without one. It runs once per link with
            // the same result, and not at all where nobody is linked.
            table.Players.First(p => p.Bot).Name = query["name"].ToString();
            table.SendRooms();
        }));
        Command(app, peer, "medal", (table, query) =>
        {
            // A seat number outside the table changes nothing; a missing one means seat 0.
            if (table.Players.ElementAtOrDefault(Number(query, "seat", 0)) is { } seat)
            {
                seat.Medal = Number(query, "medal", 0);
                table.SendRooms();
            }
        });
        // Not a Command, since there is no table yet to act on. The answer is the new code, which
        // the test passes to later commands.
        app.MapPost(Prefix + "open", (HttpContext context) =>
        {
            var query = context.Request.Query;
            lock (peer.Tables.Gate)
            {
                var table = peer.Tables.OpenHouse(Number(query, "seats", 4), Number(query, "level", 0), query["playing"] == "1");
                return Results.Text(table.Code);
            }
        });
        app.MapPost(Prefix + "joins", () =>
        {
            // Joins is a plain list that Join adds to under Gate, so it is read under Gate too.
            lock (peer.Tables.Gate)
            {
                return Results.Text(string.Join('\n', peer.Tables.Joins.Select(join => $"{join.Code} {join.Via}")));
            }
        });
        app.MapPost(Prefix + "evening", (HttpContext context) =>
        {
            // Both values are set on each call, so one left out goes back to its default, 0 for
            // the state or 3600 for the time left.
            var query = context.Request.Query;
            (peer.Tables.Evening.State, peer.Tables.Evening.Left) = (Number(query, "state", 0), Number(query, "left", 3600));
            return Results.Ok();
        });
        // Needs no Gate, because Heard is a concurrent queue.
        app.MapPost(Prefix + "heard", () => Results.Text(string.Join(' ', peer.Tables.Heard)));
        app.MapPost(Prefix + "refused", () => Results.Text(peer.Tables.Refused.ToString(CultureInfo.InvariantCulture)));
        app.MapPost(Prefix + "codes", () =>
        {
            lock (peer.Tables.Gate)
            {
                return Results.Text(string.Join(' ', peer.Tables.Open.Select(t => t.Code)));
            }
        });
    }

    /// <summary>A state or a round's end whose hands, as many as the seats, add up past the largest number.</summary>
    private static NetEvent Overflowing(bool roundEnd, int seats)
    {
        // Each size fits an int by itself, so only the sum fails: two seats make 4,294,967,294,
        // which wraps to -2 in 32 bits. It takes at least two seats.
        int[] sizes = [.. Enumerable.Repeat(int.MaxValue, seats)];
        return roundEnd
            ? new NetEvent { Kind = NetEventKind.RoundEnd, P = -1, Tiles = [1, 2, 3], Sizes = sizes }
            : new NetEvent { Kind = NetEventKind.State, State = new StateMessage { HandCounts = sizes, AllHands = [1, 2, 3] } };
    }

    /// <summary>
    /// A missing value and one that is no number both give the fallback. There is no range check,
    /// so callers must bear negative numbers.
    /// </summary>
    private static int Number(IQueryCollection query, string name, int otherwise) =>
        int.TryParse(query[name], out var n) ? n : otherwise;

    /// <summary>Every game at the table: its people, its watchers and those waiting for a seat.</summary>
    private static List<PeerLink> Persons(PeerTable table) =>
        [.. table.Players.Select(p => p.Link).OfType<PeerLink>().Concat(table.Watchers).Concat(table.Queue.Select(q => q.Link))];

    /// <summary>
    /// For actions with nothing to tell: each table adds an empty line to the answer.
    /// </summary>
    private static void Command(IEndpointRouteBuilder app, PeerWorld peer, string name, Action<PeerTable, IQueryCollection> act) =>
        Command(app, peer, name, (table, query) =>
        {
            act(table, query);
            return "";
        });

    private static void Command(IEndpointRouteBuilder app, PeerWorld peer, string name, Func<PeerTable, IQueryCollection, string> act) =>
        app.MapPost(Prefix + name, (HttpContext context) =>
        {
            var query = context.Request.Query;
            var code = query["code"].ToString();
            lock (peer.Tables.Gate)
            {
                // ToList runs the actions here, under Gate, as Select alone would put them off. A
                // code that fits no open table does nothing and gives an empty answer, not an
                // error.
                var answers = peer.Tables.Open.Where(t => code.Length == 0 || t.Code == code).Select(t => act(t, query)).ToList();
                return Results.Text(string.Join('\n', answers));
            }
        });
}
