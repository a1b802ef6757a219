/*
 * Drives the leaderboard and the player's rating by direct calls, and reports their state as one
 * line of text.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestBoard() => OnOpenBoard();

    public void TestBoardClose() => hud.HideBoard();

    /// <summary>
    /// A tab number out of range is clamped by BoardTest, so 7 shows Prizes. Nothing happens until
    /// the board has been built by a first opening.
    /// </summary>
    public void TestBoardTab(int tab) => hud.BoardTest(0, tab, 0f);

    public void TestBoardView(int period, int tab) => hud.BoardTest(period, tab, 0f);

    public string TestBoardState()
    {
        // Once rankings are loaded they are reported even while a newer request runs. Before that,
        // loading hides an error, and "gol" means neither.
        if (!boardData.Loaded)
        {
            return boardData.Loading ? "se incarca" : boardData.Error ?? "gol";
        }

        var (week, month) = (boardData.Week, boardData.Month);
        return $"saptamana: toti {week.Top.Length}, prieteni {week.Friends.Length}, locul meu {week.MyRank} din {week.Players}"
            + $", {week.MyScore} XP | luna: toti {month.Top.Length}, locul meu {month.MyRank}"
            + $", {month.MyScore} XP, castigatori trecuti {month.Last.Length}/{week.Last.Length}"
            + $" | medalia mea {MyMedal}, trofee {string.Join(',', boardData.Trophies)}";
    }

    public string TestRating()
    {
        var rating = Rating.Of(profil);
        return $"rating {rating} ({Rating.LeagueName(rating)})"
            + $" | runde in sezon {profil.SeasonGames} | total {profil.RatedGames}";
    }

    public void TestRatingSet(int rating, int games)
    {
        (profil.Rating, profil.SeasonGames, profil.SeasonNo) = (rating, games, Economy.MonthNumber(Today));
        // An open menu redraws with the new rating; a closed one is left closed.
        RefreshOpenMenu();
    }
}
