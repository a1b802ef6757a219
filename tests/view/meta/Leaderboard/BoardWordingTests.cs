/*
 * Checks the leaderboard's wording without starting a game: the line about the player's own
 * standing, and the time left. Both tests build their input in memory and compare whole Romanian
 * sentences.
 */
using System.Text.RegularExpressions;

namespace Vano.View.Tests;

public sealed class BoardWordingTests
{
    /// <summary>
    /// The first word names the period and the second the tab; "guest" or "friend" may follow. In
    /// the first row 450 XP falls 50 short of the 500 needed for prizes.
    /// </summary>
    [Theory]
    [InlineData("Week Prizes", 7, 450, "Îți mai trebuie 50 XP săptămâna asta ca să intri la premii")]
    [InlineData("Week Prizes", 120, 500, "Ești pe locul 120: premiile se dau primelor 100 de locuri")]
    [InlineData("Month Prizes", 11, 2500, "Dacă s-ar încheia acum: locul 11, adică 2.500 de jetoane")]
    [InlineData("Week Prizes guest", 1, 900, "Joci fără cont salvat: salvează-ți contul ca să intri la premii.")]
    [InlineData("Month Everybody", 0, 0, "N-ai jucat încă luna asta: o rundă dusă la capăt te trece în clasament.")]
    [InlineData("Week Friends guest", 0, 30, "Săptămâna asta ai adunat 30 XP")]
    [InlineData("Week Friends friend", 40, 30, "Locul tău între prieteni: 2 din 2   ·   30 XP")]
    [InlineData("Rating Prizes", 5, 0, "Liga a III-a   ·   rating 1.260   ·   calibrare 4 / 10")]
    [InlineData("Rating Everybody", 5, 0, "Locul tău: 5 din 300   ·   Liga a III-a   ·   rating 1.260")]
    [InlineData("Rating Friends guest", 5, 0, "Liga a III-a   ·   rating 1.260")]
    public void The_own_line_says_where_the_player_stands(string situation, int rank, int score, string line)
    {
        var words = situation.Split(' ');
        var me = new BoardEntry { Me = true, Rank = 2 };
        // The player's place among friends comes from the entry's Rank, 2, and not from the
        // overall rank, so rank 40 still reads "2 din 2".
        var side = new BoardSide([], words.Contains("friend") ? [new() { Rank = 1 }, me] : [me], [], rank, score, 300, 0);
        var board = new BoardInfo { Week = side, Month = side, Rating = side, MyRating = 1260, MyRatedGames = 4, Loaded = true };

        var page = new BoardPage(
            board with { Guest = words.Contains("guest") }, Enum.Parse<BoardKind>(words[0]), Enum.Parse<BoardTab>(words[1]));

        Assert.Equal(line, Regex.Replace(page.OwnLine, "<[^>]+>", ""));
    }

    /// <summary>
    /// Anything under a minute, even a negative time, reads as one minute. 7260 s is 2 × 3600 + 60.
    /// Romanian puts "de" after 20 but not after 101, hence the last two rows.
    /// </summary>
    [Theory]
    [InlineData(-90_000, "un minut")]
    [InlineData(59, "un minut")]
    [InlineData(3600, "o oră")]
    [InlineData(7260, "2 ore și un minut")]
    [InlineData(90_000, "o zi și o oră")]
    [InlineData(20 * 86_400, "20 de zile")]
    [InlineData(101 * 86_400, "101 zile")]
    public void Time_left_is_worded_in_good_Romanian(int seconds, string words) => Assert.Equal(words, HudVano.TimeLeft(seconds));
}
