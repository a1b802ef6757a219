namespace Vano.View;

/// <summary>The "network": the link that carries play at the server's tables. It never opens.</summary>
internal sealed class ReteaVano : IDisposable
{
    /// <summary>False when the link is not open, and the message is dropped.</summary>
    public bool Send(ClientMessage message) => false;

    public void Dispose()
    {
    }
}
