using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>The table link at "/ws": rooms, rounds on the real table host, watchers and the evening tournament.</summary>
internal static class TablePeer
{
    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        // Nothing is served here yet: every path answers 404.
        _ = (app, peer);
    }
}
