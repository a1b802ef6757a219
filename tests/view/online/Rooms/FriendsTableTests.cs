namespace Vano.View.Tests;

/// <summary>Friends' tables at the test peer.</summary>
public sealed class FriendsTableTests
{
    [Fact]
    public void Two_games_play_a_friends_round_at_the_server_and_end_with_equal_totals()
    {
        using var peer = new PeerProcess();
        using var host = new GameProcess(peer.Address, seed: 1);
        using var guest = new GameProcess(peer.Address, seed: 2);

        host.Run("call TestNetCreate 2 15", "until TestNetInRoom");
        var code = host.Answer("TestNetState").Split(' ')[1];
        guest.Run($"call TestNetJoin {code.ToLowerInvariant()}", "until TestNetFull");
        host.Run("until TestNetFull", "call TestPilot 2", "call TestNetStart");
        guest.Run("call TestPilot 2");
        host.Run("until TestNetBetween");
        guest.Run("until TestNetBetween");

        var (hosts, guests) = (host.Answer("TestNetState"), guest.Answer("TestNetState"));
        Assert.Matches($"^cod {code} stare between runda 1 loc 0 .* jucatori ", hosts);
        Assert.Equal(Totals(hosts), Totals(guests));
        Assert.Equal(Totals(hosts), Totals(peer.Control($"tables/state?code={code}")));

        static string[] Totals(string state) =>
            [.. state.Split(' ').Where(word => word.Contains('=')).Select(word => word.Split('(')[0]).Order()];
    }
}
