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

    internal HttpCall(HttpClient client, HttpRequestMessage request, TimeSpan timeout)
    {
        cancellation.CancelAfter(timeout);
        transfer = Task.Run(() => Send(client, request, cancellation.Token));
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

    private static async Task<Answer> Send(HttpClient client, HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            using var response = await client.SendAsync(request, token);
            return new Answer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(token));
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return NoAnswer;
        }
        finally
        {
            request.Dispose();
        }
    }

    private sealed record Answer(int Status, byte[] Body);
}
