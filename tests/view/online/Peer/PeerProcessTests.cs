namespace Vano.View.Tests;

public class PeerProcessTests
{
    [Fact]
    public void The_peer_listens_on_loopback()
    {
        using var peer = new PeerProcess();
        Assert.Matches(@"^ws://127\.0\.0\.1:\d+/ws$", peer.Address);
    }
}
