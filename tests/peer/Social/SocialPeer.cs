/*
 * Maps the HTTP routes of the social services and the test routes that prepare and inspect the
 * same SocialGraph. Handlers read their JSON body, falling back to a default request when it
 * yields none, and the switches can delay or replace a service's answer. Test routes touch the
 * graph under its lock, either directly or through Fill, because requests run at the same time.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>
/// The social services under "/ws/api/": friends and chat, clubs, and avatar pictures. Under "/ws/test/social/" tests make accounts
/// ("player"), seat them ("table"), give an avatar the bytes it is served as ("avatar?item=ID", base64 in the body), and read
/// the reports ("reports"), how often a picture was asked for ("avatar-asked?item=ID") and the news that a sync would hand out
/// ("news?id=ID").
/// </summary>
internal static class SocialPeer
{
    private const string Test = ControlPeer.Prefix + "/social/";

    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        var graph = peer.Social;
        var friends = new FriendsService(graph, peer.Accounts.Player, peer.Accounts.MoveChips);
        app.MapPost("/api/prieteni", async (HttpContext context) =>
        {
            var request = Json.Read<SocialRequest>(await Body(context)) ?? new SocialRequest();
            // The right side of ?? runs only when no refusal is switched on, so a refused request
            // never reaches the friends service. Now is read after any slow delay.
            return await SocialSwitches.Misbehave(peer, "prieteni", context.RequestAborted)
                ?? Answer(friends.Answer(request, Now));
        });

        var clubs = new ClubService(graph, peer.Accounts.Player);
        app.MapPost("/api/club", async (HttpContext context) =>
        {
            var request = Json.Read<ClubRequest>(await Body(context)) ?? new ClubRequest();
            if (await SocialSwitches.Misbehave(peer, "club", context.RequestAborted) is { } refusal)
            {
                return refusal;
            }

            // The request is carried out before the late delay, so the game may hear of a change
            // well after other accounts can see it.
            var answer = clubs.Answer(request, Now);
            await SocialSwitches.Late(peer, "club", context.RequestAborted);
            return Answer(answer);
        });

        app.MapPost("/api/avatar", async (HttpContext context) =>
        {
            var request = Json.Read<AvatarRequest>(await Body(context)) ?? new AvatarRequest();
            // The ask is counted and the picture looked up before the switches act: a refused ask
            // still counts, and bytes uploaded during a slow delay are not served to it.
            var picture = graph.AskForPicture(request.Item);
            return await SocialSwitches.Misbehave(peer, "avatar", context.RequestAborted)
                ?? (picture is null ? Results.NotFound() : Results.Bytes(picture, "image/png"));
        });
        app.MapPost(Test + "avatar", async (HttpContext context) =>
        {
            // Decoding comes before the lock, so text that is not base64 throws with the graph
            // unchanged.
            var picture = Convert.FromBase64String(await Body(context));
            lock (graph.Lock)
            {
                graph.Pictures[context.Request.Query["item"].ToString()] = picture;
            }

            return Results.Ok();
        });
        app.MapPost(Test + "avatar-asked", (string item) =>
        {
            lock (graph.Lock)
            {
                return Results.Text(Convert.ToString(graph.PictureAsks.GetValueOrDefault(item), System.Globalization.CultureInfo.InvariantCulture));
            }
        });
        app.MapPost(Test + "player", async (HttpContext context) =>
        {
            var player = Json.Read<PeerPlayer>(await Body(context)) ?? new PeerPlayer();
            lock (graph.Lock)
            {
                // An account posted again under the same id replaces the whole object, chips and
                // table included, while friendships and chat, kept by id, remain.
                graph.Players[player.Id] = player;
            }

            return Results.Ok();
        });
        app.MapPost(Test + "table", async (HttpContext context) =>
        {
            var table = Json.Read<SocialTable>(await Body(context)) ?? new SocialTable();
            lock (graph.Lock)
            {
                graph.Tables[table.Code] = table.Ids;
                foreach (var id in table.Ids)
                {
                    // Only accounts already made get their Table set, so tests post players before
                    // seating them. An unknown id is still kept in Tables.
                    _ = graph.ById(id) is { } player ? player.Table = table.Code : "";
                }
            }

            return Results.Ok();
        });
        app.MapPost(Test + "reports", () =>
        {
            lock (graph.Lock)
            {
                return Results.Text(string.Join('\n', graph.Reports.Select(report => $"{report.By} {report.Whom} {report.Reason}")));
            }
        });
        app.MapPost(Test + "news", (HttpContext context) =>
        {
            // Fill is called directly with a fresh answer and takes the lock itself. It consumes
            // what it reports: texts read here will not come with the account's next sync.
            var answer = new SyncResponse { Ok = true };
            SocialNews.Fill(graph, context.Request.Query["id"].ToString(), answer, Now);
            return Answer(answer);
        });
    }

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    private static async Task<string> Body(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        return await reader.ReadToEndAsync(context.RequestAborted);
    }

    private static IResult Answer(object record) => Results.Text(Json.Write(record), "application/json");
}
