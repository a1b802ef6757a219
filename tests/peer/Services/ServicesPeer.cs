using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>The profile's services under "/ws/api/": sync, the long poll, accounts, codes, renames and error reports.</summary>
internal static class ServicesPeer
{
    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        // Nothing is served here yet: every path answers 404.
        _ = (app, peer);
    }
}
