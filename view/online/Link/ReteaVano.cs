using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Vano.View;

/// <summary>
/// The "network": one WebSocket connection at a time to the server's tables, one JSON text frame per message. Two
/// thread-pool tasks per connection do all the socket work; the main thread meets them only through the queues, the wake-up
/// semaphore, the two volatile flags and the cancellation source, and never waits on the network.
/// </summary>
internal sealed class ReteaVano(string url) : IDisposable
{
    /// <summary>How long a connection may take to open.</summary>
    public const int ConnectTimeoutMs = 10000;

    /// <summary>How long a polite close may take to send what is queued before it is cut.</summary>
    public const int CloseAfterSendingMs = 3000;

    public const string CannotConnect = "Nu s-a putut face legătura cu serverul. Verifică internetul și încearcă din nou.";
    public const string Broken = "Legătura cu serverul s-a întrerupt.";

    private const int ReadBufferBytes = 8192;

    private readonly ConcurrentQueue<Entry> inbox = new();

    /// <summary>The current connection attempt; read and written only on the main thread.</summary>
    private Link? link;

    /// <summary>A link exists and is open.</summary>
    public bool Connected => link is { Open: true };

    /// <summary>A link exists: connecting, open, or closed with its last word not yet read.</summary>
    public bool Busy => link is not null;

    /// <summary>For tests: runs on the send task each time it has sent all that was queued, before it looks for a close.</summary>
    internal Action? QueueSent { get; init; }

    /// <summary>Drops the current link and starts a new one; returns at once.</summary>
    public void Connect()
    {
        Close(afterSending: false);
        var fresh = new Link();
        link = fresh;
        _ = Task.Run(() => Run(fresh));
    }

    /// <summary>False, and the message is dropped, unless the link is open. Nothing waits for it to leave.</summary>
    public bool Send(ClientMessage message)
    {
        if (link is not { Open: true } open)
        {
            return false;
        }

        open.Outbox.Enqueue(Json.Write(message));
        open.Wake.Release();
        return true;
    }

    /// <param name="afterSending">Lets an open link send what is queued and close normally, within 3 s.</param>
    public void Close(bool afterSending)
    {
        if (link is not { } closing)
        {
            return;
        }

        link = null;
        if (afterSending && closing.Open)
        {
            closing.CloseWhenSent = true;
            closing.Wake.Release();
            Cancel(closing, CloseAfterSendingMs);
        }
        else
        {
            Cancel(closing, 0);
        }
    }

    public void Dispose() => Close(afterSending: false);

    /// <summary>The next thing that the main thread must act on. Whatever an older link left behind is dropped.</summary>
    public bool TryRead(out NetItem item)
    {
        item = default;
        while (inbox.TryDequeue(out var entry))
        {
            if (entry.Link != link)
            {
                continue;
            }

            switch (entry.Signal)
            {
                case NetSignal.Message:
                    if (Json.Read<ServerMessage>(entry.Text) is not { T.Length: > 0 } message)
                    {
                        continue;
                    }

                    item = new NetItem(NetSignal.Message, message, entry.Text);
                    return true;
                case NetSignal.Closed:
                    link = null;
                    item = new NetItem(NetSignal.Closed, null, entry.Text);
                    return true;
                default:
                    item = new NetItem(entry.Signal, null, entry.Text);
                    return true;
            }
        }

        return false;
    }

    private static void Cancel(Link l, int afterMs)
    {
        try
        {
            if (afterMs > 0)
            {
                l.Stop.CancelAfter(afterMs);
            }
            else
            {
                l.Stop.Cancel();
            }
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private void Post(Link l, NetSignal signal, string? text) => inbox.Enqueue(new Entry(l, signal, text));

    /// <summary>For the probes: a text that reaches the main thread as if the open link had just received it.</summary>
    internal void TestReceive(string text)
    {
        if (link is { } open)
        {
            Post(open, NetSignal.Message, text);
        }
    }

    /// <summary>The receive task: connects, starts the send task, and assembles frames into messages until the end.</summary>
    private async Task Run(Link l)
    {
        var failure = CannotConnect;
        try
        {
            using (var connecting = CancellationTokenSource.CreateLinkedTokenSource(l.Stop.Token))
            {
                connecting.CancelAfter(ConnectTimeoutMs);
                await l.Socket.ConnectAsync(new Uri(url), connecting.Token).ConfigureAwait(false);
            }

            l.Open = true;
            Post(l, NetSignal.Opened, null);
            failure = Broken;
            _ = Task.Run(() => SendLoop(l));
            await Receive(l).ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException
            or UriFormatException or ArgumentException or InvalidOperationException or IOException)
        {
            // Every way the connection ends is told the same way, by the closed entry below.
        }
        finally
        {
            l.Open = false;
            Cancel(l, 0);
            Quietly(l.Socket.Abort);
            Quietly(l.Socket.Dispose);
            Post(l, NetSignal.Closed, failure);
        }
    }

    private async Task Receive(Link l)
    {
        var buffer = new byte[ReadBufferBytes];
        var message = new MemoryStream();
        while (l.Socket.State is WebSocketState.Open or WebSocketState.CloseSent)
        {
            var part = await l.Socket.ReceiveAsync(buffer, l.Stop.Token).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            message.Write(buffer, 0, part.Count);
            if (!part.EndOfMessage)
            {
                continue;
            }

            var text = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
            message.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Text)
            {
                Post(l, NetSignal.Message, text);
            }
        }
    }

    /// <summary>The send task: one frame at a time, in the order of the sends, then a normal close when asked.</summary>
    private async Task SendLoop(Link l)
    {
        try
        {
            while (true)
            {
                await l.Wake.WaitAsync(l.Stop.Token).ConfigureAwait(false);
                // Read before the queue is emptied: what was queued before the close was asked for is then sent ahead of it,
                // even when it is queued while the texts before it are still going out.
                var closing = l.CloseWhenSent;
                while (l.Outbox.TryDequeue(out var text))
                {
                    await l.Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, l.Stop.Token)
                        .ConfigureAwait(false);
                }

                QueueSent?.Invoke();
                if (closing)
                {
                    await l.Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", l.Stop.Token).ConfigureAwait(false);
                    return;
                }
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException
            or InvalidOperationException or IOException)
        {
            Cancel(l, 0);
        }
    }

    private static void Quietly(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or InvalidOperationException)
        {
        }
    }

    /// <summary>One connection attempt, shared by the main thread and its two tasks.</summary>
    private sealed class Link
    {
        private volatile bool open;
        private volatile bool closeWhenSent;

        public ClientWebSocket Socket { get; } = new();

        /// <summary>Cancelling it ends both tasks.</summary>
        public CancellationTokenSource Stop { get; } = new();

        public ConcurrentQueue<string> Outbox { get; } = new();

        /// <summary>Released once for each queued text, and once to close.</summary>
        public SemaphoreSlim Wake { get; } = new(0);

        /// <summary>From a successful connect until the receive task ends.</summary>
        public bool Open
        {
            get => open;
            set => open = value;
        }

        /// <summary>Set by the main thread: send what is queued, then close normally.</summary>
        public bool CloseWhenSent
        {
            get => closeWhenSent;
            set => closeWhenSent = value;
        }
    }

    private readonly record struct Entry(Link Link, NetSignal Signal, string? Text);
}
