namespace Vano.View;

/// <summary>The web addresses that follow from the server's one WebSocket address.</summary>
internal readonly record struct ServerAddress(string Socket)
{
    private const string SocketPath = "/ws";

    /// <summary>Where the legal pages lie: beside the socket's path, and ending in a slash.</summary>
    public string Site => (Web.EndsWith(SocketPath, StringComparison.Ordinal) ? Web[..^SocketPath.Length] : Web) + "/";

    /// <summary>The services lie under the socket's path.</summary>
    public string SyncUrl => Web + Service.Sync.Path;

    private string Web => Socket
        .Replace("wss://", "https://", StringComparison.Ordinal)
        .Replace("ws://", "http://", StringComparison.Ordinal)
        .TrimEnd('/');

    public string Of(Service service) => SyncUrl[..^Service.Sync.Path.Length] + service.Path;
}
