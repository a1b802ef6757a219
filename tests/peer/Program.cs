using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Vano.Peer;

// Stands in for the game's server in tests: the table link at ws://127.0.0.1:N/ws and the services under /ws/api/.
var port = PeerOptions.Port(args);
if (port < 0)
{
    Console.Error.WriteLine("usage: Vano.Peer --port N   (0 picks a free port)");
    return 2;
}

var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
builder.WebHost.UseKestrelCore().UseUrls($"http://127.0.0.1:{port}");
builder.Services.AddRoutingCore();
var app = builder.Build();
app.UsePathBase(PeerOptions.SocketPath);
app.UseWebSockets();

var peer = new PeerWorld();
ApiLatency.Use(app, peer);
app.UseRouting();
TablePeer.Map(app, peer);
ServicesPeer.Map(app, peer);
SocialPeer.Map(app, peer);
ControlPeer.Map(app, peer);
app.MapFallback(context =>
{
    context.Response.StatusCode = StatusCodes.Status404NotFound;
    return Task.CompletedTask;
});

await app.StartAsync();
var bound = new Uri(app.Urls.Single());
Console.WriteLine($"listening on ws://127.0.0.1:{bound.Port}{PeerOptions.SocketPath}");
Console.Out.Flush();

// Runs until it is killed or its standard input closes.
await Task.Run(() =>
{
    while (Console.In.ReadLine() is not null)
    {
    }
});
peer.Stopping.Cancel();
await app.StopAsync();
return 0;
