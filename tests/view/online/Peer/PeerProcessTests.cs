namespace Vano.View.Tests;

public class PeerProcessTests
{
    [Fact]
    public void The_peer_listens_on_loopback()
    {
        using var peer = new PeerProcess();
        Assert.Matches(@"^ws://127\.0\.0\.1:\d+/ws$", peer.Address);
    }

    [Fact]
    public void Clearing_the_switches_leaves_the_peer_as_a_fresh_one_answers()
    {
        using var peer = new PeerProcess();
        using var client = new HttpClient();
        int Status()
        {
            using var body = new StringContent("{}");
            using var reply = client.PostAsync(peer.HttpBase + "/api/sync", body).GetAwaiter().GetResult();
            return (int)reply.StatusCode;
        }

        var fresh = Status();
        peer.Switch("TooMany", "/api/sync");
        Assert.Equal(429, Status());

        peer.ClearSwitches();

        Assert.Equal(fresh, Status());
    }
}
