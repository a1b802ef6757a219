namespace Vano.View;

/// <summary>Good news not shown yet, as it is kept between runs: the server tells of each piece only once.</summary>
internal sealed class GoodNews
{
    /// <summary>The account that it was told to.</summary>
    public string Id = "";
    public BoardAward[] Awards = [];

    /// <summary>The league reached, −1 for none, and the rating at that rise.</summary>
    public int League = -1;
    public int LeagueRating;

    /// <summary>The month number of the season of that rise; 0 in news kept before it was written.</summary>
    public int LeagueMonth;
}
