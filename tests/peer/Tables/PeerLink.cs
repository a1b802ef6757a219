using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Vano.Peer;

/// <summary>
/// One game's WebSocket at the peer: a queue of texts that one task sends in order, and the receive loop. The switches make
/// it slow ("DelayMs"), split every message into frames ("Fragment") or keep quiet ("Silent").
/// </summary>
internal sealed class PeerLink(WebSocket socket, PeerSwitches switches)
{
    private const int FragmentParts = 3;

    private readonly Channel<(string Text, bool Binary)> outbox = Channel.CreateUnbounded<(string, bool)>();

    /// <summary>The seat that this link plays, once it has one; null for a watcher or a game still asking.</summary>
    public PeerSeat? Seat { get; set; }

    public PeerTable? Table { get; set; }

    public bool Watcher { get; set; }

    /// <summary>The game at this link plays a saved account, as its last message that named the account said.</summary>
    public bool Registered { get; set; }

    /// <summary>The account that the game at this link plays, as its last message that named the account said.</summary>
    public string Pid { get; set; } = "";

    public bool Closed { get; private set; }

    public void Send(ServerMessage message) => Post(Json.Write(message));

    /// <summary>A text as it stands, valid or not.</summary>
    public void Post(string text, bool binary = false) => outbox.Writer.TryWrite((text, binary));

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
            await foreach (var (text, binary) in outbox.Reader.ReadAllAsync(stop))
            {
                if (switches.Number("DelayMs") is > 0 and var delay)
                {
                    await Task.Delay(delay, stop);
                }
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

    /// <summary>Hands each received text to <paramref name="take"/>, until the game goes.</summary>
    public async Task ReceiveLoop(Action<string> take, CancellationToken stop)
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
                    take(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                    message.SetLength(0);
                }
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }

        Closed = true;
        outbox.Writer.TryComplete();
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
