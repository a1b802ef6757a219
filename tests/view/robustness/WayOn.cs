namespace Vano.View.Tests;

/// <summary>Proves that the game is not stuck, by clicking out of wherever it stands as a person would.</summary>
internal static class WayOn
{
    // A button is named after the label that it was made with, so these hold in every language and for every question.
    public const string Close = "Buton inchide";
    public const string Yes = "Buton Ies";
    public const string No = "Buton Rămân";
    public const string Play = "Buton Joacă";
    public const string Start = "Buton START";

    /// <summary>The kind of table that has no fee, for when the one chosen cannot be afforded.</summary>
    public const string AgainstBots = "Buton Doar calculatorul";

    private const int MostTries = 20;
    private const int MostMovesInRound = 2000;
    private const float PauseBetweenTries = 0.5f;
    private const float LongestDeal = 30f;

    private static readonly string[] WaysOut =
        [Yes, Close, "Buton Renunț", "Buton Înapoi la meniu", "Buton Părăsește masa", "Buton iesire"];

    public static void BackToMenu(this GameFixture game) =>
        game.PressUntil(() => game.Targets().Exists(target => target.Node.Name == Play), "the menu", WaysOut);

    /// <summary>From the menu to a new table, on which the first move can be made.</summary>
    public static void IntoRound(this GameFixture game)
    {
        var table = game.Table;
        game.PressUntil(() => table.dealing, "a deal", No, Start, AgainstBots, Play);
        game.Until(game.IsMyTurn, LongestDeal);

        // The one who begins holds an extra tile, and discards without drawing.
        var tile = table.game.CurrentPlayer.Hand.First(each => !each.IsJoker);
        game.Hand.Drag(game.PointOf(table.rack.FindTile(tile)!), game.DiscardPoint());
        Assert.True(table.game.DiscardRow.Contains(tile), "The first tile could not be discarded.");
    }

    /// <summary>Leaving is not the only way on: good sense still brings the round or the lesson to its end.</summary>
    public static void PlayRoundOut(this GameFixture game)
    {
        var sense = new GoodSense(game);
        for (var moves = 0; game.RoundRuns(); moves++)
        {
            if (moves == MostMovesInRound)
            {
                Assert.Fail($"The round does not end: {string.Join(" | ", game.Texts)}");
            }
            sense.Move();
        }
    }

    private static void PressUntil(this GameFixture game, Func<bool> arrived, string goal, params string[] buttons)
    {
        for (var tries = 0; !arrived(); tries++)
        {
            if (tries == MostTries)
            {
                Assert.Fail($"No way on to {goal} from: {string.Join(" | ", game.Texts)}");
            }
            if (!game.TryPress(buttons))
            {
                game.Wait(PauseBetweenTries);
            }
        }
    }
}
