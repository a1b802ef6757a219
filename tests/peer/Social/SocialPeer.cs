using Microsoft.AspNetCore.Routing;

namespace Vano.Peer;

/// <summary>The social services under "/ws/api/": clubs, friends and chat, and avatar pictures.</summary>
internal static class SocialPeer
{
    public static void Map(IEndpointRouteBuilder app, PeerWorld peer)
    {
        // Nothing is served here yet: every path answers 404.
        _ = (app, peer);
    }
}
