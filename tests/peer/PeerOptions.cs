namespace Vano.Peer;

/// <summary>The peer's command line: <c>--port N</c>.</summary>
internal static class PeerOptions
{
    /// <summary>The path of the table link; the services lie under it, at "/ws/api/".</summary>
    public const string SocketPath = "/ws";

    /// <summary>The port asked for, 0 for any free one, or -1 when the command line is wrong.</summary>
    public static int Port(string[] args) =>
        args is ["--port", var text] && int.TryParse(text, out var port) && port is >= 0 and <= 65535 ? port : -1;
}
