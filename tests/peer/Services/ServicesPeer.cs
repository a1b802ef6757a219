using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>
/// The profile's services under "/ws/api/": sync, the long poll, accounts, codes, renames, the leaderboard and error reports.
/// Switches: "TooMany" (a path that answers 429), "Lose" (how many sync answers are lost after they were applied) with
/// "LoseHow" ("silence" holds it past the game's time-out, else status 500), "WaitHold" (seconds the long poll holds, 30
/// unless set), "ErrorsFail", "NoDelete", "Today" (the day of the replay and of the leaderboard's periods), "Busy", "Ban",
/// "BanText", the event's fields, "EveningSync" (the sync tells the evening tournament) and the one-off "News", "Notes" and
/// "Award".
/// </summary>
internal static class ServicesPeer
{
    private const int DefaultHoldSeconds = 30;

    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        var accounts = peer.Accounts;
        Serve<SyncRequest>(app, peer, "/api/sync", request =>
            Lose(peer, peer.Tables.WithEvening(request.Id, SocialNews.Added(peer.Social, request.Id, accounts.Sync(request)))));
        Serve<SyncRequest>(app, peer, "/api/wait", request => HoldForNews(peer, request));
        Answer<SyncRequest>(app, peer, "/api/cont/nou", accounts.Save);
        Answer<SyncRequest>(app, peer, "/api/cont/intra", accounts.LogIn);
        Answer<SyncRequest>(app, peer, "/api/cont/iesi", accounts.LogOut);
        Answer<SyncRequest>(app, peer, "/api/cont/mail", accounts.SetMail);
        Answer<SyncRequest>(app, peer, "/api/cont/mail/cod", accounts.CheckMail);
        Answer<SyncRequest>(app, peer, "/api/cont/uitat", accounts.Forgot);
        Answer<SyncRequest>(app, peer, "/api/cont/parola", accounts.Reset);
        Answer<SyncRequest>(app, peer, "/api/cont/sterge", accounts.Delete);
        Answer<SyncRequest>(app, peer, "/api/link/new", accounts.NewLink);
        Answer<SyncRequest>(app, peer, "/api/link/use", accounts.UseLink);
        Answer<SyncRequest>(app, peer, "/api/name", accounts.Rename);
        Answer<SyncRequest>(app, peer, "/api/clasament", new PeerBoard(accounts, peer.Social).Answer);
        Answer<CodeRequest>(app, peer, "/api/cod", accounts.Gift);
        Serve<ErrorReport>(app, peer, "/api/erori", report => ReportErrors(peer, report));
        MapReadings(app, accounts);
    }

    private static void Answer<TRequest>(IEndpointRouteBuilder app, PeerWorld peer, string path, Func<TRequest, object?> answer)
        where TRequest : class, new() =>
        Serve<TRequest>(app, peer, path, request => Task.FromResult(answer(request) is { } reply ? Results.Text(Json.Write(reply)) : Results.NotFound()));

    private static void Serve<TRequest>(IEndpointRouteBuilder app, PeerWorld peer, string path, Func<TRequest, Task<IResult>> answer)
        where TRequest : class, new() =>
        app.MapPost(path, async (HttpContext context) =>
        {
            using var reader = new StreamReader(context.Request.Body);
            var body = await reader.ReadToEndAsync(context.RequestAborted);
            if (peer.Switches.Text("TooMany") == path)
            {
                return Results.StatusCode(StatusCodes.Status429TooManyRequests);
            }

            return Json.Read<TRequest>(body) is { } request ? await answer(request) : Results.BadRequest();
        });

    /// <summary>Applied all the same: the game has to find out from the next answer.</summary>
    private static async Task<IResult> Lose(PeerWorld peer, SyncResponse answer)
    {
        var lose = peer.Switches.Number("Lose");
        if (lose <= 0)
        {
            return Results.Text(Json.Write(answer));
        }

        peer.Switches.Set("Lose", (lose - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (peer.Switches.Text("LoseHow") == "silence")
        {
            await Task.Delay(Timeout.Infinite, peer.Stopping.Token).ContinueWith(_ => { });
        }

        return Results.StatusCode(StatusCodes.Status500InternalServerError);
    }

    /// <summary>Answers at once when an operation waits, else holds: "Ok" for news, a bare answer for none.</summary>
    private static async Task<IResult> HoldForNews(PeerWorld peer, SyncRequest request)
    {
        var hold = peer.Switches.Number("WaitHold") is > 0 and var seconds ? seconds : DefaultHoldSeconds;
        var until = DateTime.UtcNow.AddSeconds(hold);
        while (!peer.Accounts.HasNews(request) && DateTime.UtcNow < until && !peer.Stopping.IsCancellationRequested)
        {
            await Task.Delay(100).ConfigureAwait(false);
        }

        return Results.Text(Json.Write(new SyncResponse { Ok = peer.Accounts.HasNews(request) }));
    }

    private static Task<IResult> ReportErrors(PeerWorld peer, ErrorReport report)
    {
        if (peer.Switches.On("ErrorsFail"))
        {
            return Task.FromResult(Results.StatusCode(StatusCodes.Status500InternalServerError));
        }

        peer.Accounts.Report(Json.Write(report));
        return Task.FromResult(Results.Ok());
    }

    /// <summary>What tests read and set under "/ws/test/services/".</summary>
    private static void MapReadings(IEndpointRouteBuilder app, PeerAccounts accounts)
    {
        const string At = ControlPeer.Prefix + "/services/";
        app.MapPost(At + "profile", (string id) => accounts.ProfileOf(id));
        app.MapPost(At + "applied", (string id) => accounts.AppliedBy(id));
        app.MapPost(At + "account", (string user) => accounts.AccountOf(user));
        app.MapPost(At + "mailed", (string to) => accounts.MailedTo(to));
        app.MapPost(At + "reports", accounts.Reports);
        app.MapPost(At + "saved", (string id, string key, string user) => accounts.AddSaved(id, key, user));
        app.MapPost(At + "gift", (string code, int chips, string text) => accounts.AddGift(code, chips, text));
        app.MapPost(At + "op", async (HttpContext context, string id) =>
        {
            using var reader = new StreamReader(context.Request.Body);
            accounts.AddOp(id, Json.Read<AdminOp>(await reader.ReadToEndAsync())!);
        });
    }
}
