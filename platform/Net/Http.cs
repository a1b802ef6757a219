using System.Net.Http.Headers;
using System.Text;

namespace Vano.Platform;

/// <summary>Sends HTTP POST requests with a JSON body. The transfers run off the main thread.</summary>
public sealed class Http : IDisposable
{
    /// <summary>The most that an answer may hold, in bytes, unless it is a picture.</summary>
    public const int AnswerLimit = 1 << 20;

    /// <summary>The most that a picture may hold, in bytes.</summary>
    public const int PictureLimit = 4 << 20;

    // Made on first use: a game without a server never pays for it.
    private HttpClient? client;

    /// <summary>Whether an address is absolute and http or https.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// Never throws: a bad address, like any other failure, gives a call that ends without success. So does an answer longer
    /// than <paramref name="limit"/> bytes, which is read no further.
    /// </summary>
    public HttpCall Post(string address, string json, int timeoutSeconds, int limit = AnswerLimit)
    {
        if (!IsWebAddress(address))
        {
            return new HttpCall();
        }
        client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        return new HttpCall(client, request, TimeSpan.FromSeconds(timeoutSeconds), limit);
    }

    /// <summary>Aborts every transfer that still runs.</summary>
    public void Dispose() => client?.Dispose();
}
