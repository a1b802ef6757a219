using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vano.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    private const string Json = "{\"Name\":\"Ană\"}";
    private const int Patient = 60;

    private readonly TcpListener peer = new(IPAddress.Loopback, 0);
    private readonly Http http = new();

    public HttpTests() => peer.Start();

    private string Address => $"http://{peer.LocalEndpoint}/api/test";

    public void Dispose()
    {
        http.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(429, false)]
    public async Task A_post_carries_json_and_brings_back_status_and_body(int status, bool succeeded)
    {
        using var call = http.Post(Address, Json, Patient);

        using var client = await peer.AcceptTcpClientAsync();
        var request = await ReadRequest(client.GetStream());
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 3\r\n\r\nși"));
        await End(call);

        Assert.StartsWith("POST /api/test ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.Equal((status, succeeded, "și"), (call.Status, call.Succeeded, call.Text));
    }

    [Fact]
    public async Task Every_failure_ends_the_call_without_an_answer()
    {
        var aborted = http.Post(Address, Json, timeoutSeconds: 3600);
        aborted.Abort();
        HttpCall[] calls = [aborted, http.Post(Address, Json, timeoutSeconds: 1), http.Post("/api/sync", Json, Patient)];

        await Task.WhenAll(calls.Select(End));

        Assert.All(calls, call => Assert.Equal((0, false, ""), (call.Status, call.Succeeded, call.Text)));
    }

    private static async Task End(HttpCall call)
    {
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(Patient));
        while (!call.IsDone)
        {
            await Task.Delay(5, giveUp.Token);
        }
    }

    private static async Task<string> ReadRequest(Stream stream)
    {
        var bytes = new byte[4096];
        var length = 0;
        while (!bytes.AsSpan(0, length).EndsWith(Encoding.UTF8.GetBytes(Json)))
        {
            length += await stream.ReadAtLeastAsync(bytes.AsMemory(length), 1);
        }
        return Encoding.UTF8.GetString(bytes, 0, length);
    }
}
