/*
 * Checks Http and its HttpCall against a plain TCP listener on this machine that plays the server
 * with hand-written bytes. Most tests post, accept the connection, read the request to its end,
 * answer, and then wait in End until the call is done. A call without a usable answer must show
 * status 0, no success and an empty text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vano.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// The name holds a letter of two bytes in UTF-8. ReadRequest also uses this text to tell where
    /// a request ends.
    /// </summary>
    private const string Json = "{\"Name\":\"Ană\"}";
    /// <summary>
    /// Seconds, both for a call's own timeout and for how long End waits.
    /// </summary>
    private const int Patient = 60;

    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    private readonly TcpListener peer = new(IPAddress.Loopback, 0);
    private readonly Http http = new();

    public HttpTests() => peer.Start();

    /// <summary>
    /// The port is known only once the constructor has started the listener, so the address is
    /// built when asked for.
    /// </summary>
    private string Address => $"http://{peer.LocalEndpoint}/api/test";

    public void Dispose()
    {
        http.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// An error status still brings its body back; only Succeeded differs.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(429, false)]
    public async Task A_post_carries_json_and_brings_back_status_and_body(int status, bool succeeded)
    {
        using var call = http.Post(Address, Json, Patient);

        using var client = await peer.AcceptTcpClientAsync();
        var request = await ReadRequest(client.GetStream());
        // The length counts bytes: two for the first letter and one for the second.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 3\r\n\r\nși"));
        await End(call);

        Assert.StartsWith("POST /api/test ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.Equal((status, succeeded, "și"), (call.Status, call.Succeeded, call.Text));
    }

    [Theory]
    [InlineData(Http.AnswerLimit, true)]
    [InlineData(Http.PictureLimit, false)]
    public async Task An_answer_is_read_whole_up_to_its_limit(int limit, bool announced)
    {
        using var call = http.Post(Address, Json, Patient, limit);

        using var client = await peer.AcceptTcpClientAsync();
        await ReadRequest(client.GetStream());
        await Answer(client, limit, announced);
        // Without an announced length, the body ends only when the sender closes its side.
        client.Client.Shutdown(SocketShutdown.Send);
        await End(call);

        Assert.Equal((200, limit), (call.Status, call.Body.Length));
    }

    /// <summary>
    /// A length past the limit can be known from the header or only by counting what arrives; both
    /// must end the call.
    /// </summary>
    [Theory]
    [InlineData(1_900_000_000L, true)]
    [InlineData(Http.AnswerLimit + 1L, false)]
    [InlineData(Http.AnswerLimit + 1L, true)]
    public async Task An_answer_past_the_limit_ends_the_call_at_once_without_one(long length, bool announced)
    {
        // The call's own timeout is far longer than End waits, so only the limit can end it in
        // time.
        using var call = http.Post(Address, Json, timeoutSeconds: 3600);

        using var client = await peer.AcceptTcpClientAsync();
        await ReadRequest(client.GetStream());
        // Caps what is really sent at twice the limit, so the case of 1.9 billion bytes only
        // announces them.
        await Answer(client, (int)Math.Min(length, 2 * Http.AnswerLimit), announced, announcedLength: length);
        await End(call); // the peer holds the connection open, as if more were coming

        Assert.Equal((0, false, ""), (call.Status, call.Succeeded, call.Text));
    }

    [Fact]
    public async Task Every_failure_ends_the_call_without_an_answer()
    {
        var aborted = http.Post(Address, Json, timeoutSeconds: 3600);
        aborted.Abort();
        // One call is aborted, one gets no answer within its second, and one has an address
        // without a host.
        HttpCall[] calls = [aborted, http.Post(Address, Json, timeoutSeconds: 1), http.Post("/api/sync", Json, Patient)];

        await Task.WhenAll(calls.Select(End));

        Assert.All(calls, call => Assert.Equal((0, false, ""), (call.Status, call.Succeeded, call.Text)));
    }

    /// <summary>Sends a success status and <paramref name="sent"/> bytes, after a length or without one.</summary>
    private static async Task Answer(TcpClient client, int sent, bool announced, long? announcedLength = null)
    {
        var length = announced ? $"Content-Length: {announcedLength ?? sent}\r\n" : "Connection: close\r\n";
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}\r\n"));
        try
        {
            await stream.WriteAsync(new byte[sent]);
        }
        catch (IOException)
        {
            // The game stopped reading, as it should once the limit was passed.
        }
    }

    private static async Task End(HttpCall call)
    {
        // When the time is up the delay throws, so a call that never ends fails the test instead
        // of hanging it.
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
            // A request may arrive in pieces, so they are gathered until the JSON stands at the
            // end. Asking for at least one byte makes a closed connection or a full buffer throw
            // rather than loop forever.
            length += await stream.ReadAtLeastAsync(bytes.AsMemory(length), 1);
        }
        return Encoding.UTF8.GetString(bytes, 0, length);
    }
}
