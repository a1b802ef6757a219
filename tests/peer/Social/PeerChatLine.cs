namespace Vano.Peer;

/// <summary>One private message, as the peer keeps it.</summary>
internal sealed record PeerChatLine(string From, string To, string Text, long T)
{
    public bool Read { get; set; }
}
