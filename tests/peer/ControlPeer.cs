using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>
/// What tests say to the peer, outside the game's protocol, under "/ws/test/": <c>switch?name=N&amp;value=V</c> sets a switch.
/// Each part of the peer adds its own commands and readings beside it.
/// </summary>
internal static class ControlPeer
{
    public const string Prefix = "/test";

    public static void Map(IEndpointRouteBuilder app, PeerWorld peer) =>
        app.MapPost(Prefix + "/switch", (HttpContext context) =>
        {
            var query = context.Request.Query;
            peer.Switches.Set(query["name"].ToString(), query["value"].ToString());
            return Results.Ok();
        });
}
