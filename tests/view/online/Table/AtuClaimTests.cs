namespace Vano.View.Tests;

/// <summary>The atu claimed at a server's table.</summary>
public sealed class AtuClaimTests
{
    [Fact]
    public void Claiming_the_atu_gives_the_turn_its_whole_time_again_as_the_server_does()
    {
        using var play = new PeerGame();
        var game = play.Game;
        AtFirstTurnWithTheAtusTwin(play);
        game.Wait(6);
        Assert.True(play.Table.turnTimeLeft < play.Table.room!.Seconds - 3f);

        game.Press("Am atu");
        game.Until(() => play.Table.game.AtuClaimedBy == MasaVano.Me, 10f);

        // Every move that the server accepts gives the seat a fresh turn, and the claim is one.
        var mine = play.Table.turnTimeLeft;
        Assert.InRange(mine, play.Table.room.Seconds - 1f, play.Table.room.Seconds);

        // The state that a rejoin brings holds the server's own count.
        play.Tables("drop");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);
        game.Wait(0.2);
        Assert.InRange(play.Table.turnTimeLeft, mine - 5f, mine + 1f);
    }

    [Fact]
    public void While_the_link_is_mended_the_bar_offers_no_claim_that_would_reach_nobody()
    {
        using var play = new PeerGame();
        var game = play.Game;
        AtFirstTurnWithTheAtusTwin(play);
        game.Wait(0.5);
        Assert.Contains("Am atu", game.Texts);

        play.Peer.Switch("Refuse", 1);
        play.Tables("drop");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 0", 10f);
        game.Wait(1); // a try to come back fails meanwhile
        game.Press("Aranjează"); // the rack is the player's own, and is arranged without the server
        Assert.DoesNotContain("Am atu", game.Texts);
        Assert.Contains("Aranjează", game.Texts);

        // The table of bots waits for the player, whose first turn it still is once the link is back.
        play.Peer.Switch("Refuse", 0);
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1" && game.Call("TestNetPlaying") == "true", 30f);
        game.Wait(0.5);
        game.Press("Am atu");
        game.Until(() => play.Table.game.AtuClaimedBy == MasaVano.Me, 10f);
    }

    /// <summary>A table of the server's bots at the person's first turn, with the atu's twin in hand.</summary>
    private static void AtFirstTurnWithTheAtusTwin(PeerGame play)
    {
        play.Peer.Switch("DealSeed", AtuForTheSecondSeat());
        var game = play.Game;
        game.Call("TestStart", 2, 0);
        game.Run("until TestBotsOnServer");
        game.Until(() => game.Call("TestMyTurn") == "true" && game.Call("TestNetPlaying") == "true", 30f);
    }

    /// <summary>A seed whose deal for two hands gives the second seat, the person's at a table of bots, the atu's twin.</summary>
    private static int AtuForTheSecondSeat() => Enumerable.Range(0, 10_000).First(seed =>
    {
        var host = new TableHost(["a", "b"], seed, 20);
        host.StartRound(0, 0);
        return host.Game.AtuHolder == 1 && PolvekGame.CountDoubles(host.Game.Players[0].Hand) < PolvekRules.DoublesToRefuse;
    });
}
