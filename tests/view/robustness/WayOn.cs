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
    private const float StepOfPause = 0.1f;
    private const float LongestDeal = 30f;

    /// <summary>
    /// How long a way on may wait between presses: a server's table starts on its own clock, which keeps real time, a
    /// public one at the end of a countdown, and its answers come as late as the server is far.
    /// </summary>
    private const float LongestWait = 20f;

    private static readonly string[] WaysOut =
    [
        Yes, Close, "Buton Super!", "Buton Renunț", "Buton Înapoi la meniu", "Buton Părăsește masa", "Buton iesire", "In afara",
    ];

    public static void BackToMenu(this GameFixture game) =>
        game.PressUntil(() => game.Targets().Exists(target => target.Node.Name == Play), "the menu", WaysOut);

    /// <summary>From the menu to a new table, on which the first move can be made.</summary>
    public static void IntoRound(this GameFixture game)
    {
        var table = game.Table;
        game.PressUntil(() => table.dealing, "a deal", No, Start, AgainstBots, Play);
        game.WaitFor(game.IsMyTurn, LongestDeal, "first turn");

        // The one who begins holds an extra tile, and discards without drawing; at a server's table a bot may have begun.
        // A tap on a tile that is still settling may miss it, as a person's would, and is tried again.
        for (var tries = 0; tries < MostTries && table.game.Phase == PolvekPhase.Draw; tries++)
        {
            // Any tile of the stock draws the next; the atu lies on one stack, and a bubble of the interface may cover another.
            var stock = table.wallViews.Select(game.PointOf).Where(point => game.TileLiesAt(point, table.wallViews)).ToList();
            game.Hand.Click(stock.Count > 0 ? stock[0] : game.PointOf(table.wallViews[0]));
            game.Wait(PauseBetweenTries);
        }
        var tile = table.game.CurrentPlayer.Hand.First(each => !each.IsJoker);
        game.Hand.Drag(game.PointOf(table.rack.FindTile(tile)!), game.DiscardPoint());

        // At a server's table the next seats may have played on by then, and taken the tile from the row.
        bool Discarded() => !table.game.Players[MasaVano.Me].Hand.Contains(tile);
        game.UntilAnswered(Discarded);
        Assert.True(
            Discarded(),
            $"The first tile, {tile}, could not be discarded ({table.game.Phase}, seat {table.game.CurrentPlayerIndex}, "
            + $"{table.room?.State}): {string.Join(" | ", game.Texts)}");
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

    /// <summary>At a server's table a move shows once the server has answered it; at a table of one's own, at once.</summary>
    private static void UntilAnswered(this GameFixture game, Func<bool> shown)
    {
        for (var tries = 0; tries < MostTries && !shown(); tries++)
        {
            game.Wait(PauseBetweenTries);
        }
    }

    /// <summary>Waits a try's pause, but no longer than until what was pressed for arrives.</summary>
    private static void WaitUnless(this GameFixture game, Func<bool> arrived)
    {
        for (var waited = 0f; waited < PauseBetweenTries && !arrived(); waited += StepOfPause)
        {
            game.Wait(StepOfPause);
        }
    }

    private static void WaitFor(this GameFixture game, Func<bool> arrived, float seconds, string goal)
    {
        for (var waited = 0f; !arrived(); waited += PauseBetweenTries)
        {
            if (waited > seconds)
            {
                Assert.Fail($"No {goal} after {seconds} s: {game.Call("TestNetState")}: {string.Join(" | ", game.Texts)}");
            }
            game.Wait(PauseBetweenTries);
        }
    }

    private static void PressUntil(this GameFixture game, Func<bool> arrived, string goal, params string[] buttons)
    {
        var pressed = new List<string>();
        for (var waited = 0f; !arrived();)
        {
            if (pressed.Count == MostTries || waited > LongestWait)
            {
                Assert.Fail(
                    $"No way on to {goal} after pressing {string.Join(", ", pressed)} and waiting {waited} s: "
                    + string.Join(" | ", game.Texts));
            }
            // A press may change nothing while the server is asked, as a mode chosen again in the table's setup does.
            if (game.PressFirst(buttons) is { } name)
            {
                pressed.Add(name);
                game.WaitUnless(arrived);
            }
            else
            {
                game.Wait(PauseBetweenTries);
                waited += PauseBetweenTries;
            }
        }
    }
}
