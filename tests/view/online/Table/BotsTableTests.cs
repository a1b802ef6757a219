namespace Vano.View.Tests;

/// <summary>A table of the server's bots, played over a real link to the test peer.</summary>
public sealed class BotsTableTests
{
    [Fact]
    public void A_round_at_the_servers_bots_ends_with_the_servers_totals_and_the_next_one_starts()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        Assert.StartsWith("cod ", game.Call("TestNetState"));
        Assert.Contains("loc 1", game.Call("TestNetState"));

        game.Run("until TestRoundOver", "until TestNetBetween");
        game.AssertViewsMatchEngine();
        var server = play.Tables("state");
        var mine = game.Call("TestNetTotals").Split(' ');
        Assert.Equal($"between 1 {play.Table.names[1]}={mine[1]} {play.Table.names[0]}={mine[0]}", server);

        game.Press("Rundă nouă");
        game.Run("until TestBotsOnServer");
        Assert.Contains("runda 2", game.Call("TestNetState"));
    }
}
