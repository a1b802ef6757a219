/*
 * Checks the statistics at two levels. StatsInfo and the chart's scale are tested as plain
 * calculations on a profile, then the window itself is opened in a game and its drawn shapes are
 * counted by node name while the logs grow and shrink.
 */
namespace Vano.View.Tests;

public sealed class StatsTests
{
    [Fact]
    public void Shares_count_the_recorded_rounds_and_halves_round_to_even()
    {
        // StatRounds is 8 while RoundsPlayed is 1200, so the test can tell which total each share
        // divides by.
        var player = new PlayerProfile { RoundsPlayed = 1200, RoundsClosed = 300, StatRounds = 8, StatWon = 1, StatLaid = 3 };
        (player.StatPoints, player.BestRoundPoints, player.BestRating, player.Rating) = (-20, 1040, 1300, 1260);

        var stats = StatsInfo.Of(player, rated: true);

        // Halves go to the even neighbour: 1/8 is 12.5 and gives 12%, 3/8 is 37.5 and gives 38%,
        // −20/8 is −2.5 and gives −2. The closed rounds use the games played: 300/1200 is 25%.
        Assert.Equal(["1.200", "12%", "300  ·  25%", "38%", "−2", "+1.040", "–", "1.300"], stats.Values!);
        Assert.Equal("Liga a III-a   ·   1.260", stats.RatingLine);
        Assert.EndsWith("de când există statisticile: 8.", stats.Note);
    }

    [Fact]
    public void However_long_a_log_the_charts_get_its_last_entries_only()
    {
        var player = new PlayerProfile { RatingLog = [.. Enumerable.Range(0, 100_000)] };
        player.LastRounds = player.RatingLog;

        var stats = StatsInfo.Of(player, rated: true);

        // The newest entries stand at the end of the log, so the kept part starts at 100000 minus
        // the chart's size.
        Assert.Equal(Enumerable.Range(100_000 - PlayerProfile.RatingLogSize, PlayerProfile.RatingLogSize), stats.Rating!);
        Assert.Equal(Enumerable.Range(100_000 - PlayerProfile.LastRoundsSize, PlayerProfile.LastRoundsSize), stats.Rounds!);
    }

    /// <summary>
    /// The ends are whole tens, as 904 to 1196 becomes 900 to 1200. A narrow range is widened: even
    /// a single value, 1000, gets a scale 60 points high.
    /// </summary>
    [Theory]
    [InlineData(1000, 1010, 980, 1030)]
    [InlineData(1000, 1000, 970, 1030)]
    [InlineData(904, 1196, 900, 1200)]
    public void The_rating_scale_runs_between_whole_tens(int min, int max, int low, int high) =>
        Assert.Equal((low, high), RatingChart.Scale(min, max));

    [Fact]
    public void The_charts_explain_themselves_until_there_is_something_to_draw_and_keep_no_old_shapes()
    {
        using var game = MenuGame.Open();
        (int Lines, int Dots, int Bars) Drawn() => (Count("Linie"), Count("Punct"), Count("Runda"));
        // Counts only shapes active in the tree, so hidden ones left from an earlier drawing do
        // not count.
        int Count(string name) =>
            game.Node("Interfata/Statistici")!.Subtree().Count(node => node.Name == name && node.ActiveInTree);

        game.Run("click Profil", "wait 0.3", "click Statistici");
        Assert.Equal(7, game.Texts.Count(text => text == "–"));
        Assert.Equal((0, 0, 0), Drawn());

        game.Run("call TestStatsFill 50", "call TestStats");
        // The logs are cut to 30 ratings and 20 rounds; 30 dots need 29 lines between them.
        Assert.Equal((29, 30, 20), Drawn());
        game.Node("Interfata/Statistici")!.AssertAllTextFits();

        (game.Table.profil.RatingLog, game.Table.profil.LastRounds) = ([1000, 1010], [-40, -5]);
        game.Call("TestStats");
        // Much shorter logs after long ones show that the surplus shapes are gone.
        Assert.Equal((1, 2, 2), Drawn());
        // Both rounds are negative, so it does not matter which of the two bars the lookup finds.
        Assert.True(game.Node("Runda")!.ScreenRect.Top < game.Node("Zero")!.ScreenRect.Center.Y);
    }
}
