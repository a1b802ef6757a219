using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Vano.View.Tests;

/// <summary>Stands in for the game's server on a free loopback port. A path that was given no reply gets status 404.</summary>
internal sealed class LoopbackPeer : IDisposable
{
    private const string SocketPath = "/ws";

    private readonly WebApplication server;
    private readonly ConcurrentDictionary<string, PeerReply> replies = new();
    private readonly ConcurrentQueue<(string Path, string Body)> requests = new();

    public LoopbackPeer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.UsePathBase(SocketPath);
        server.Run(Serve);
        server.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>What the game takes as its server's address.</summary>
    public string Address => $"ws://{new Uri(server.Urls.Single()).Authority}{SocketPath}";

    /// <summary>Sets what a path such as "/api/name" replies from now on.</summary>
    public void On(string path, PeerReply reply) => replies[path] = reply;

    /// <summary>The records posted to a path so far, oldest first.</summary>
    public T[] Received<T>(string path)
        where T : class, new() =>
        [.. requests.Where(request => request.Path == path).Select(request => Json.Read<T>(request.Body)!)];

    public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task Serve(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (request.PathBase != SocketPath || !HttpMethods.IsPost(request.Method) || !request.HasJsonContentType())
        {
            response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var reader = new StreamReader(request.Body);
        var reply = replies.GetValueOrDefault(request.Path.Value!, new PeerReply(StatusCodes.Status404NotFound));
        requests.Enqueue((request.Path.Value!, await reader.ReadToEndAsync(context.RequestAborted)));
        await reply.After.WaitAsync(context.RequestAborted);
        response.StatusCode = reply.Status;
        await response.WriteAsync(reply.Body, context.RequestAborted);
    }
}
