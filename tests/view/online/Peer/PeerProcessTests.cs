/*
 * Checks the test peer itself, with no game attached: the address it listens on and the delay it
 * adds. LatencyMs slows the socket and ApiLatencyMs the HTTP services; either is paid once on the
 * way in and once on the way out, so the tests expect at least twice the value.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;

namespace Vano.View.Tests;

public class PeerProcessTests
{
    private const int LatencyMs = 300;

    [Fact]
    public void The_peer_listens_on_loopback()
    {
        using var peer = new PeerProcess();
        Assert.Matches(@"^ws://127\.0\.0\.1:\d+/ws$", peer.Address);
    }

    /// <summary>A far link holds each message for its latency either way, but a burst comes no later than its first.</summary>
    [Fact]
    public async Task A_far_peer_answers_a_burst_one_round_trip_late()
    {
        using var peer = new PeerProcess();
        peer.Switch("LatencyMs", LatencyMs);
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri(peer.Address), CancellationToken.None);
        const int Burst = 5;
        var ping = Encoding.UTF8.GetBytes(Json.Write(new ClientMessage { T = "ping" }));

        // Started after the connection is made, so the handshake does not count towards the first
        // answer.
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Burst; i++)
        {
            await socket.SendAsync(ping, WebSocketMessageType.Text, true, CancellationToken.None);
        }
        var buffer = new byte[1024];
        var first = TimeSpan.Zero;
        for (var i = 0; i < Burst; i++)
        {
            var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
            Assert.Contains("pong", Encoding.UTF8.GetString(buffer, 0, part.Count), StringComparison.Ordinal);
            first = i == 0 ? watch.Elapsed : first;
        }

        // Two holds of 300 ms make 600 ms the least a first answer can take.
        Assert.InRange(first.TotalMilliseconds, 2 * LatencyMs, double.MaxValue);
        // Five round trips one after another would take 3000 ms; staying under 1200 ms shows that
        // the messages wait side by side.
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 0, 4 * LatencyMs);
    }

    [Fact]
    public async Task A_far_peers_services_answer_one_round_trip_late()
    {
        using var peer = new PeerProcess();
        peer.Switch("ApiLatencyMs", LatencyMs);
        using var client = new HttpClient();

        var watch = Stopwatch.StartNew();
        using var reply = await client.PostAsync($"{peer.HttpBase}/api/mese", new StringContent("{}"));

        Assert.Contains("\"Ok\":true", await reply.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        // Only the lower bound is checked, since the time measured here also includes opening the
        // connection.
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 2 * LatencyMs, double.MaxValue);
    }
}
