namespace Vano.View.Tests;

/// <summary>What the loopback peer does with a request.</summary>
internal sealed record PeerReply(int Status, string Body = "")
{
    public static readonly PeerReply Accepted = Answer(new ServiceAnswer { Ok = true });
    public static readonly PeerReply TooManyRequests = new(429);
    public static readonly PeerReply Garbage = new(200, "<html>{\"Ok\":tru");

    /// <summary>Never replies, so that the caller times out.</summary>
    public static readonly PeerReply Silence = new(200) { After = new TaskCompletionSource().Task };

    /// <summary>Holds the reply back until this task ends.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    public static PeerReply Answer(object record) => new(200, Json.Write(record));

    public static PeerReply Refusal(string error = "") => Answer(new ServiceAnswer { Error = error });
}
