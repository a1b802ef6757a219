using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Vano.Peer;

/// <summary>
/// One game's WebSocket at the peer: a queue of texts that one task sends in order, and the receive loop. The switches make
/// it slow ("DelayMs", a pause before each message in turn, so that a burst comes ever later), far ("LatencyMs", each message
/// either way due that long after it was sent, as on a long link, in order), split every message into frames ("Fragment")
/// or keep quiet ("Silent").
/// </summary>
internal sealed class PeerLink(WebSocket socket, PeerSwitches switches)
{
    private const int FragmentParts = 3;

    private readonly Channel<(string Text, bool Binary, long Queued)> outbox = Channel.CreateUnbounded<(string, bool, long)>();

    /// <summary>The seat that this link plays, once it has one; null for a watcher or a game still asking.</summary>
    public PeerSeat? Seat { get; set; }

    public PeerTable? Table { get; set; }

    public bool Watcher { get; set; }

    /// <summary>The game at this link plays a saved account, as its last message that named the account said.</summary>
    public bool Registered { get; set; }

    /// <summary>The account that the game at this link plays, as its last message that named the account said.</summary>
    public string Pid { get; set; } = "";

    /// <summary>The device key that came with <see cref="Pid"/>.</summary>
    public string Key { get; set; } = "";

    public bool Closed { get; private set; }

    public void Send(ServerMessage message) => Post(Json.Write(message));

    /// <summary>A text as it stands, valid or not.</summary>
    public void Post(string text, bool binary = false) => outbox.Writer.TryWrite((text, binary, Stopwatch.GetTimestamp()));

    /// <summary>Cuts the link without a goodbye, as a lost connection does.</summary>
    public void Abort()
    {
        Closed = true;
        outbox.Writer.TryComplete();
        socket.Abort();
    }

    /// <summary>Sends what is queued, then closes normally.</summary>
    public void CloseAfterSending()
    {
        Closed = true;
        outbox.Writer.TryComplete();
    }

    public async Task SendLoop(CancellationToken stop)
    {
        try
        {
            await foreach (var (text, binary, queued) in outbox.Reader.ReadAllAsync(stop))
            {
                if (switches.Number("DelayMs") is > 0 and var delay)
                {
                    await Task.Delay(delay, stop);
                }
                await UntilDue(queued, stop);
                if (!switches.On("Silent"))
                {
                    await Write(Encoding.UTF8.GetBytes(text), binary, stop);
                }
            }

            if (socket.State == WebSocketState.Open)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", stop);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    /// <summary>Hands each received text to <paramref name="take"/>, in order, until the game goes.</summary>
    public async Task ReceiveLoop(Action<string> take, CancellationToken stop)
    {
        var inbox = Channel.CreateUnbounded<(string Text, long Received)>();
        var handing = HandOn(inbox.Reader, take, stop);
        await Receive(inbox.Writer, stop);
        inbox.Writer.TryComplete();
        await handing;

        Closed = true;
        outbox.Writer.TryComplete();
    }

    private async Task Receive(ChannelWriter<(string, long)> inbox, CancellationToken stop)
    {
        var buffer = new byte[8192];
        var message = new MemoryStream();
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var part = await socket.ReceiveAsync(buffer, stop);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    break;
                }

                message.Write(buffer, 0, part.Count);
                if (part.EndOfMessage)
                {
                    inbox.TryWrite((Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length), Stopwatch.GetTimestamp()));
                    message.SetLength(0);
                }
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    private async Task HandOn(ChannelReader<(string Text, long Received)> inbox, Action<string> take, CancellationToken stop)
    {
        try
        {
            await foreach (var (text, received) in inbox.ReadAllAsync(stop))
            {
                await UntilDue(received, stop);
                take(text);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>Waits out what is left of the link's latency for a message sent at <paramref name="sent"/>.</summary>
    private Task UntilDue(long sent, CancellationToken stop)
    {
        var left = TimeSpan.FromMilliseconds(switches.Number("LatencyMs")) - Stopwatch.GetElapsedTime(sent);
        return left > TimeSpan.Zero ? Task.Delay(left, stop) : Task.CompletedTask;
    }

    private async Task Write(byte[] bytes, bool binary, CancellationToken stop)
    {
        var type = binary ? WebSocketMessageType.Binary : WebSocketMessageType.Text;
        var parts = switches.On("Fragment") && bytes.Length >= FragmentParts ? FragmentParts : 1;
        var size = bytes.Length / parts;
        for (var i = 0; i < parts; i++)
        {
            var end = i == parts - 1 ? bytes.Length : (i + 1) * size;
            await socket.SendAsync(bytes.AsMemory(i * size, end - i * size), type, i == parts - 1, stop);
        }
    }
}
