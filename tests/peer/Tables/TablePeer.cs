/*
 * Joins the web host to the tables. Map starts the clock that steps the tables and maps the
 * socket, the list of open tables, the evening's requests and the test commands. Serve keeps one
 * PeerLink per socket: texts received go to PeerTables.Take, and the end of receiving goes to
 * Lost. Clock, sockets and list meet in peer.Tables, whose Gate keeps them apart.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>
/// The table link at "/ws": rooms, rounds on the real table host, watchers and the open-tables list at "/api/mese". Tests
/// make it misbehave under "/ws/test/tables/": drop, warn, kick, garbage, open, close, and read hand and state.
/// </summary>
internal static class TablePeer
{
    /// <summary>
    /// The wait between two steps; the time that a step takes comes on top, so there are at most
    /// about 50 a second.
    /// </summary>
    private const int StepMs = 20;

    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        // Nobody awaits this task, so Clock has to report a step's failure by itself.
        _ = Task.Run(() => Clock(peer));
        app.Map("/", context => Serve(context, peer));
        app.MapPost("/api/mese", () => Results.Text(Json.Write(List(peer.Tables)), "application/json"));
        app.MapPost("/api/turneu", async (HttpContext context) =>
        {
            using var body = new StreamReader(context.Request.Body);
            // A body that reads as null is answered like an empty request.
            var request = Json.Read<EveningRequest>(await body.ReadToEndAsync()) ?? new EveningRequest();
            return Results.Text(Json.Write(peer.Tables.Evening.Answer(request)), "application/json");
        });
        TableCommands.Map(app, peer);
    }

    private static TablesResponse List(PeerTables tables)
    {
        lock (tables.Gate)
        {
            var open = tables.Open.Where(t => t.Public).ToList();
            // Filled in full under Gate and turned into JSON after it. Free adds the held seats
            // left to the places not filled: 4 seats, 3 players and 2 held make 3, and it never
            // goes below zero.
            return new TablesResponse
            {
                Ok = true,
                Tables =
                [
                    .. open.Select(t => new OpenTable
                    {
                        Code = t.Code,
                        State = t.State,
                        Level = t.Level,
                        Seats = t.Seats,
                        Round = t.Round,
                        Free = Math.Max(0, t.HeldSeatsLeft() + t.Seats - t.Players.Count),
                        Players = [.. t.Players.Select(p => p.ToPlayer())],
                        House = t.House,
                        CanWatch = t.State == "playing",
                    }),
                ],
            };
        }
    }

    /// <summary>A step that throws is written to standard error, where a test reads it, and the tables' clock goes on.</summary>
    private static async Task Clock(PeerWorld peer)
    {
        // Looked at once per round, and the delay is not cut short, so the clock may step once
        // more after the stop.
        while (!peer.Stopping.IsCancellationRequested)
        {
            await Task.Delay(StepMs);
            try
            {
                peer.Tables.Step();
            }
            catch (Exception failure)
            {
                await Console.Error.WriteLineAsync($"the tables' clock: {failure}");
            }
        }
    }

    private static async Task Serve(HttpContext context, PeerWorld peer)
    {
        // A plain request also gets 503, but only a refused socket is counted.
        if (!context.WebSockets.IsWebSocketRequest || peer.Switches.On("Refuse"))
        {
            if (context.WebSockets.IsWebSocketRequest)
            {
                peer.Tables.CountRefusal();
            }
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }
        if (peer.Switches.On("Hang"))
        {
            // Leaves the handshake unanswered until the game gives up. The empty continuation
            // takes in the cancellation, so the await does not throw.
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var link = new PeerLink(socket, peer.Switches);
        var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, peer.Stopping.Token);
        // Started before receiving, so that answers go out while the link still reads.
        var sending = link.SendLoop(stop.Token);
        await link.ReceiveLoop(text => peer.Tables.Take(link, text), stop.Token);
        // Also runs after a goodbye; Leave has then cleared the seat's link, so no second room is
        // sent.
        peer.Tables.Lost(link);
        // Awaited before the method ends, since the socket is disposed there and the loop still
        // uses it.
        await sending;
    }
}
