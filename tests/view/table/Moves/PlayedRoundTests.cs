/*
 * Plays practice rounds through the real table and checks that the views agree with the engine,
 * above all after a round ends, the window changes or tiles change hands. A test deals a round
 * with PracticeRound, and may stage a given hand and engine state. It then lets bots and test
 * commands play or calls the engine directly, and finally compares views, texts and totals. Timing
 * matters here: the pause given to the bots decides what has happened by the time a test looks.
 */
namespace Vano.View.Tests;

public sealed class PlayedRoundTests
{
    /// <summary>
    /// The bots' pause in seconds, short so that whole rounds finish quickly.
    /// </summary>
    private const float QuickBots = 0.02f;
    private const string StockRebuilt = "Grămada s-a terminat: piesele aruncate au fost amestecate și puse la loc.";

    /// <summary>
    /// Range(2, 3) means three values from 2 on, so tables of 2, 3 and 4 seats are each paired with
    /// every level.
    /// </summary>
    public static IEnumerable<object[]> Tables =>
        from seats in Enumerable.Range(2, 3) from level in TableLevels.All select new object[] { seats, level };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_view_ends_where_the_engine_has_its_tile(int seats, int level)
    {
        // The seed differs by seat count and level, 31 for 3 seats at level 1, and makes a failing
        // case repeatable.
        using var game = PracticeRound.Dealt(seats, level, seed: 10 * seats + level, QuickBots);
        var profile = Json.Write(game.Table.profil);
        var totals = new int[seats];
        game.Call("TestPilot", level);
        for (var round = 0; round < 2; round++)
        {
            // The round must end by play and not by a refusal, which would leave RefusedBy at 0 or
            // more.
            game.Until(() => game.Table.game is { Phase: PolvekPhase.RoundOver, RefusedBy: < 0 });
            Assert.Equal(round, game.Table.game.RoundFirstPlayer);
            Assert.Equal(TileSet.TileCount, game.Table.tilesRoot.Children.Count);
            game.AssertViewsMatchEngine();
            // The totals are added up here from the engine's own scores, so the table's running
            // sum is checked against a separate one in the second round as well.
            totals = [.. totals.Zip(PolvekRoundScore.Compute(game.Table.game).Total, (before, gained) => before + gained)];
            Assert.Equal(totals, game.Table.totals);

            // A different window each time makes the layout move the views, which must still match
            // before the next deal.
            game.Run(round == 0 ? "resize 2100 900" : "resize 1280 800");
            game.AssertViewsMatchEngine();
            game.Click("Rundă nouă");
        }

        // The profile was written out before the first move; equal text means that the practice
        // rounds left it alone.
        Assert.Equal(profile, Json.Write(game.Table.profil));
    }

    [Fact]
    public void A_staged_scene_can_be_played_to_its_end()
    {
        using var game = PracticeRound.Dealt(seats: 4, botPause: QuickBots);
        game.Run("call TestScene 1", "call TestPilot 0", "until TestRoundOver");

        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_bot_drops_the_move_it_was_thinking_about_when_a_new_deal_begins()
    {
        // The bots pause for 2 seconds and the new deal comes after 0.1, so a move being thought
        // over is still pending when its round disappears.
        using var game = PracticeRound.Dealt(botPause: 2f);
        game.Run("call TestPilot 0", "wait 0.1", "call TestNewRound", "until TestDealt");

        Assert.Equal(15, game.Table.game.Players[0].Hand.Count);
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void The_rack_grows_for_a_long_row()
    {
        using var game = PracticeRound.Dealt();
        // The row gets 42 tiles, and taking from index 1 leaves 41 from there to its end, far more
        // than the usual rack has room for beside the hand.
        game.Stage("1R 3R 5N 6N", state => state.Row = [0, 45, .. Enumerable.Range(52, 40)]);
        var engine = game.Table.game;

        // The last two tiles of the hand and the taken one make the meld. The list is built before
        // the call runs, so it reads the hand and the row as they were.
        Assert.True(engine.TakeFromRow(1, [[.. engine.Players[0].Hand.Skip(2), engine.DiscardRow[1]]], out _));

        Assert.Equal(25, game.Table.rack.SlotCount);
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_rebuilt_stock_is_announced_before_the_advice_returns()
    {
        using var game = PracticeRound.Dealt();
        // With nothing in the pile and four tiles in the row, the next draw has to rebuild the
        // stock first.
        game.Stage("1R 4R 7N", state => (state.Pile, state.Row) = (0, [60, 61, 62, 63]));

        game.Table.game.DrawFromPile();

        game.AssertViewsMatchEngine();
        Assert.Contains(StockRebuilt, game.Texts);
        game.Wait(3);
        Assert.DoesNotContain(StockRebuilt, game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("Păstrează") || text.StartsWith("Lipește piese"));
    }

    [Fact]
    public void A_bots_atu_stays_on_the_line_through_its_draw()
    {
        using var game = PracticeRound.Dealt(botPause: 1f);
        game.Stage("1R 4R 7N", state => (state.Current, state.AtuHolder, state.Turns) = (1, 1, [1, 0]));

        // The phase turns to Play once the bot has drawn. The 0.2 seconds after that are well
        // short of its 1 second pause, so the line is read before its next move.
        game.Until(() => game.Table.game.Phase == PolvekPhase.Play);
        game.Wait(0.2);

        Assert.Contains($"{game.Table.names[1]} are atu: +50 de puncte.", game.Texts);
    }

    [Theory]
    [InlineData("10R 11R 12R 13R 1R 2N", "Ai 50 de puncte și o suită: apasă „Zuntează”, apoi aruncă o piesă.", true)]
    [InlineData("10R 11R 12R 13R 1R", "Formațiile de pe tablă: 50 din 45 de puncte. Aruncă o piesă pe masă.", false)]
    [InlineData(
        "1R 1G 1N 5N", "Formațiile de pe tablă: 75 din 45 de puncte, și îți trebuie o suită. Aruncă o piesă pe masă.", false)]
    [InlineData("1R 5G 9N", "Aruncă o piesă: trage-o de pe tablă pe masă. (Pentru zuntare: 45 de puncte și o suită.)", false)]
    public void The_first_lay_down_needs_points_a_run_and_a_tile_to_discard(string hand, string advice, bool canLayDown)
    {
        // Each case fails for its own reason but the first: five tiles of 10 points reach 50 with
        // 2N left to discard, the same five alone leave nothing to discard, three ones make 75
        // without a run, and the last hand has no meld. The button is pressed in all of them, so
        // the refusals are tested too.
        using var game = PracticeRound.Dealt();
        game.Stage(hand, state => (state.Phase, state.Laid) = ((int)PolvekPhase.Play, [0, 0]));

        Assert.Contains(advice, game.Texts);
        game.Click("Zuntează");
        Assert.Equal(canLayDown, game.Table.game.Players[0].HasLaidDown);
    }
}
