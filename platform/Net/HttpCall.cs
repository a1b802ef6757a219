using System.Text;

namespace Vano.Platform;

/// <summary>One HTTP transfer. A task waits for it with <see cref="Wait.For(HttpCall)"/> and then reads the answer.</summary>
public sealed class HttpCall : IDisposable
{
    private static readonly Answer NoAnswer = new(0, []);

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Answer> transfer;

    /// <summary>A call that failed before anything was sent.</summary>
    internal HttpCall() => transfer = Task.FromResult(NoAnswer);

    internal HttpCall(HttpClient client, HttpRequestMessage request, TimeSpan timeout, int limit)
    {
        cancellation.CancelAfter(timeout);
        transfer = Task.Run(() => Send(client, request, limit, cancellation.Token));
    }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>The status code; 0 while the call runs, and when no answer came (no connection, time-out, abort).</summary>
    public int Status => Result.Status;

    /// <summary>The whole answer arrived with a success status.</summary>
    public bool Succeeded => Status is >= 200 and < 300;

    public byte[] Body => Result.Body;

    public string Text => Encoding.UTF8.GetString(Body);

    private Answer Result => transfer.IsCompletedSuccessfully ? transfer.Result : NoAnswer;

    /// <summary>Ends the transfer without an answer. Harmless when it has already ended.</summary>
    public void Abort() => cancellation.Cancel();

    public void Dispose() => Abort();

    private static async Task<Answer> Send(HttpClient client, HttpRequestMessage request, int limit, CancellationToken token)
    {
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            var body = await ReadBody(response.Content, limit, token);
            return body is null ? NoAnswer : new Answer((int)response.StatusCode, body);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return NoAnswer;
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>The whole body, or null when it is longer than the limit. It takes no more memory than the limit.</summary>
    private static async Task<byte[]?> ReadBody(HttpContent content, int limit, CancellationToken token)
    {
        var announced = content.Headers.ContentLength;
        if (announced > limit)
        {
            return null;
        }

        // An announced length is trusted only as far as the limit. Without one the body grows as the bytes come.
        var body = new byte[(int?)announced ?? Math.Min(limit, 16 * 1024)];
        var length = 0;
        var probe = new byte[1];
        await using var stream = await content.ReadAsStreamAsync(token);
        while (true)
        {
            if (length == body.Length)
            {
                if (await stream.ReadAsync(probe, token) == 0)
                {
                    return body;
                }
                if (length == limit)
                {
                    return null;
                }
                Array.Resize(ref body, (int)Math.Min(limit, 2L * length + 1));
                body[length++] = probe[0];
                continue;
            }

            var read = await stream.ReadAsync(body.AsMemory(length), token);
            if (read == 0)
            {
                return body[..length];
            }
            length += read;
        }
    }

    private sealed record Answer(int Status, byte[] Body);
}
