/*
 * Tests the rating, its seasons and the leaderboard prizes. Rating.Delta works out a change from
 * ratings and points, ApplyRating puts it on the profile, and RollSeason and BoardResult settle a
 * period once and refuse it when it comes again.
 */
namespace Vano.Core.Tests;

public class RatingTests
{
    /// <summary>
    /// The rows fit an Elo formula with weight 28: equal ratings expect 0.5, so a win gives 28 ×
    /// 0.5 = 14. Against 1400 the expectation is 1/11, so a win gives 25.45 and a loss -2.55. A bot
    /// halves the weight and calibration doubles it.
    /// </summary>
    [Theory]
    [InlineData(1000, 50, false, false, 14)]
    [InlineData(1000, 50, true, false, 7)]
    [InlineData(1000, 50, false, true, 28)]
    [InlineData(1000, 100, false, false, 0)]
    [InlineData(1400, 50, false, false, 25)]
    [InlineData(1400, 150, false, false, -3)]
    public void A_duel_moves_the_rating_by_the_odds(int other, int otherPoints, bool bot, bool calibrating, int delta) =>
        Assert.Equal(delta, Rating.Delta(1000, 100, [other], [otherPoints], [bot], calibrating));

    [Fact]
    public void A_table_is_averaged_and_halves_go_to_the_even_number()
    {
        // Beating an equal player gives 14 and an equal bot 7; their average, 10.5, rounds to 10.
        Assert.Equal(10, Rating.Delta(1000, 100, [1000, 1000], [0, 0], [false, true], calibrating: false));
        Assert.Equal(0, Rating.Delta(1000, 100, [], [], [], calibrating: false));
    }

    [Fact]
    public void The_rating_starts_at_a_thousand_stops_at_the_floor_and_logs_thirty_games()
    {
        var profile = new PlayerProfile { RatingLog = [.. Enumerable.Range(1, 30)] };

        // ApplyRating returns the change really made: from 1020 down to the floor of 100 is -920.
        Assert.Equal((20, -920), (profile.ApplyRating(20), profile.ApplyRating(-5000)));
        Assert.Equal((100, 1020, 2, 2), (profile.Rating, profile.BestRating, profile.RatedGames, profile.SeasonGames));
        Assert.Equal([.. Enumerable.Range(3, 28), 1020, 100], profile.RatingLog);
    }

    /// <summary>
    /// A season counts from ten games. The rating then moves halfway to 1000, with halves going to
    /// the even number: 1301 gives 1150.5 and so 1150, 999 gives 999.5 and so 1000.
    /// </summary>
    [Theory]
    [InlineData(24300, 10, 1560, true, 6000, 5, 1280)]
    [InlineData(24300, 10, 1100, true, 500, 2, 1050)]
    [InlineData(24300, 10, 999, true, 0, 1, 1000)]
    [InlineData(24300, 9, 1301, false, 0, 0, 1150)]  // too few games to count
    [InlineData(24300, 0, 0, false, 0, 0, 0)]        // unrated stays unrated
    [InlineData(0, 10, 1560, false, 0, 0, 1560)]     // the first roll only opens a season
    public void A_season_ends_once(int season, int games, int rating, bool counts, int prize, int bestLeague, int after)
    {
        var profile = new PlayerProfile { SeasonNo = season, SeasonGames = games, Rating = rating };

        Assert.Equal(counts, profile.RollSeason(24301, out var league, out var paid, out var was));
        Assert.False(profile.RollSeason(24301, out _, out _, out _));

        // BestLeague is stored one above the league's index, leaving 0 to mean none yet.
        Assert.Equal(counts ? (bestLeague - 1, prize, rating) : (0, 0, 0), (league, paid, was));
        Assert.Equal((1000 + prize, bestLeague), (profile.Chips, profile.BestLeague));
        Assert.Equal((after, 0), (profile.Rating, profile.SeasonGames));
    }

    [Fact]
    public void A_leaderboard_pays_once_and_its_medal_shows_for_the_next_period()
    {
        var profile = new PlayerProfile();

        // Weeks and months are tracked apart, and each accepts only a period later than its last.
        Assert.True(profile.BoardResult(month: false, 312, rank: 2, prize: 3500));
        Assert.False(profile.BoardResult(month: false, 312, rank: 1, prize: 5000));
        Assert.False(profile.BoardResult(month: false, 311, rank: 1, prize: 5000));
        Assert.True(profile.BoardResult(month: true, 24300, rank: 3, prize: 0));
        Assert.True(profile.BoardResult(month: false, 313, rank: 4, prize: 1200));

        Assert.Equal((5700, 2), (profile.Chips, profile.BoardPrizes));
        // Weekly ranks 1 to 3 fill the first three places and monthly ranks the last three; rank 4
        // earns chips but no trophy.
        Assert.Equal([0, 1, 0, 0, 0, 1], profile.Trophies);
        // A monthly medal is its rank plus 10 and goes before a weekly one, so the weekly 2 shows
        // only once the month has passed.
        Assert.Equal((13, 2, 0), (profile.Medal(313, 24301), profile.Medal(313, 24302), profile.Medal(314, 24302)));
    }
}
