/*
 * Checks the list of past rounds, first through played rounds at a table and then on a HUD alone.
 * The list belongs to one table: it grows with each round, can still be opened after leaving, and
 * starts empty at the next table. The window is used again, so its scroll and height must follow
 * the new content.
 */
namespace Vano.View.Tests;

public sealed class RoundHistoryTests
{
    [Fact]
    public void The_history_lists_this_tables_rounds_and_ends_with_the_table()
    {
        using var game = new GameFixture().Start();
        game.Run("call TestStart 2 0", "call TestPilot 2", "until TestRoundOver", "wait 2", "click \"Rundă nouă\"");
        game.Run("until TestRoundOver", "wait 2", "click Istoric");
        // The totals at the foot must equal those on the players' cards.
        var totals = Enumerable.Range(0, 2).Select(seat => Kit.Points(game.Table.CardOf(seat).Total));
        Assert.Equal(["TOTAL", .. totals], ShownTexts.Under(Window(game).Find("Total")!));
        Assert.Equal(2, List(game).Content.Children.Count);

        game.Run("call TestHistoryClose", "click \"Părăsește masa\"", "wait 2");
        Assert.Contains("Istoric", game.Texts);
        game.Run("click \"Masă nouă\"", "click START", "wait 1", "call TestLeaveConfirm", "wait 2");
        Assert.Contains("Ai părăsit masa", game.Texts);
        Assert.DoesNotContain("Istoric", game.Texts);
        // One round is filled in and one is counted, so the two from the earlier table are gone.
        Assert.Equal("runde in istoric: 1", game.Call("TestHistoryFill", 1));
    }

    [Fact]
    public void A_long_history_opens_on_its_latest_rounds_and_closes_with_the_results()
    {
        using var alone = new HudAlone();
        // The ninth round has no value for the third player, which must show as a dash and not as
        // 0.
        int[][] rounds = [.. Enumerable.Repeat<int[]>([10, -100, 5], 8), [12345, 0]];
        alone.Hud.ShowHistory(["Ana", "Dan", "Teo"], rounds, [1, 2, 3], me: 0);
        var list = List(alone.Game);
        Assert.Equal(["9", "+12.345", "0", "–"], ShownTexts.Under(list.Content.Children[8]));
        // An offset of 50 and not 0 means that the list opens scrolled down to the latest rounds.
        Assert.Equal((true, 50f), (list.Scrollable, list.Offset));

        alone.Hud.ShowHistory(["Ana", "Dan"], rounds[..1], [10, -100], me: 0);
        Assert.Equal(["1", "+10", "−100"], ShownTexts.Under(list.Content));
        // With one round there is nothing to scroll, so the earlier offset of 50 must return to 0.
        Assert.Equal((false, 0f, 312f), (list.Scrollable, list.Offset, Window(alone.Game).Height));

        // Closing the results takes the history with it, though it was opened by a call of its
        // own.
        alone.Hud.HideRoundEnd();
        Assert.False(alone.Hud.HistoryOpen);
    }

    private static RectNode Window(GameFixture game) => game.Node("Interfata/Istoric/Panou")!;

    private static ScrollView List(GameFixture game) => Window(game).Find("Lista")!.Get<ScrollView>()!;
}
