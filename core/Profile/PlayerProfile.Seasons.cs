namespace Vano.Core;

// The rating, and its seasons of one month.
public sealed partial class PlayerProfile
{
    public const int RatingLogSize = 30;

    /// <summary>Counts one rated game. Returns the change made, which the floor may have cut short.</summary>
    public int ApplyRating(int delta)
    {
        var before = Core.Rating.Of(this);
        Rating = Math.Max(Core.Rating.Floor, before + delta);
        SeasonGames++;
        RatedGames++;
        BestRating = Math.Max(BestRating, Rating);
        AppendKeepingLast(RatingLog, Rating, RatingLogSize);
        return Rating - before;
    }

    /// <summary>
    /// Enters the season of a month number, pulling the rating halfway back to the start. True when the season that ended had
    /// games enough to count; the results then tell its league, the prize paid and the final rating.
    /// </summary>
    public bool RollSeason(int month, out int league, out int prize, out int was)
    {
        league = prize = was = 0;
        if (SeasonNo == month)
        {
            return false;
        }

        var wasRunning = SeasonNo != 0;
        var counts = wasRunning && !Core.Rating.Calibrating(this);
        if (counts)
        {
            was = Core.Rating.Of(this);
            league = Core.Rating.League(was);
            prize = Pay(Core.Rating.SeasonPrize[league]);
            BestLeague = Math.Max(BestLeague, league + 1);
        }

        if (wasRunning && Rating > 0)
        {
            Rating = Core.Rating.Start + (Rating - Core.Rating.Start) / 2;
        }

        SeasonNo = month;
        SeasonGames = 0;
        return counts;
    }
}
