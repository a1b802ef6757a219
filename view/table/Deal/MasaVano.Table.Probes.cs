namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestNewRound() => StartNewRound();

    public bool TestDealt() => !dealing;

    public string TestAtu() => $"atu {game.RoundAtu}, inmultitor {game.RoundMultiplier}";

    /// <summary>Whether the atu multiplies the round, after one more deal if it did not.</summary>
    public bool TestSpecialAtu()
    {
        if (game.RoundMultiplier == 1)
        {
            StartNewRound();
        }
        return game.RoundMultiplier > 1;
    }

    /// <summary>Thins the wall out, on screen only, until the draws would have reached the atu's stack.</summary>
    public string TestLastStack()
    {
        while (!layout.LastStackReached(wallDrawn) && wallViews.Count > 1)
        {
            TakeFromWall().Destroy();
        }
        PlaceAtu();
        return $"pe ecran au ramas {wallViews.Count} piese in gramada; atu langa stiva: {layout.LastStackReached(wallDrawn)}";
    }

    public string TestState()
    {
        var seats = game.Players.Select((player, seat) =>
            $"{names[seat]}:{player.Hand.Count}{(player.HasLaidDown ? "e" : "")}/{totals[seat]}");
        return $"faza {game.Phase}, la rand {game.CurrentPlayerIndex}, runde {roundsPlayed}, formatii {game.TableMelds.Count}"
            + $", sir {game.DiscardRow.Count}, gramada {game.DrawPileCount} (piese vazute {wallViews.Count})"
            + $", reamestecari {game.Reshuffles}, vizibile {tilesRoot.Children.Count}, jucatori {string.Join(' ', seats)}";
    }
}
