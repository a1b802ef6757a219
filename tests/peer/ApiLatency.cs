using Microsoft.AspNetCore.Builder;

namespace Vano.Peer;

/// <summary>
/// Every service under "/ws/api/" as if far away: with "ApiLatencyMs" set, a request is handled that long after it came, and
/// its answer leaves that long after it was made, as over a slow link to a busy server.
/// </summary>
internal static class ApiLatency
{
    private const string Services = "/api";

    public static void Use(IApplicationBuilder app, PeerWorld peer) => app.Use(async (context, next) =>
    {
        var latency = peer.Switches.Number("ApiLatencyMs");
        if (latency <= 0 || !context.Request.Path.StartsWithSegments(Services))
        {
            await next(context);
            return;
        }

        var aborted = context.RequestAborted;
        await Task.Delay(latency, aborted);
        var wire = context.Response.Body;
        using var answer = new MemoryStream();
        context.Response.Body = answer;
        try
        {
            await next(context);
        }
        finally
        {
            context.Response.Body = wire;
        }

        await Task.Delay(latency, aborted);
        answer.Position = 0;
        await answer.CopyToAsync(wire, aborted);
    });
}
