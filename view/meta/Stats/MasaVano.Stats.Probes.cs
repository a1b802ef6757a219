/*
 * Opens, closes and fills the statistics window for tests. TestStatsFill changes the profile in
 * memory but does not refresh a window that is already open.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestStats() => OnOpenStats();

    public void TestStatsClose() => hud.HideStats();

    /// <summary>Fills the statistics with made-up rounds, the same ones every time. The profile is not saved.</summary>
    public void TestStatsFill(int rounds)
    {
        var dice = new SeededRandom(7);
        var rating = Rating.Start;
        (profil.RatingLog, profil.LastRounds) = ([], []);
        for (var round = 0; round < rounds; round++)
        {
            var points = dice.Next(100) < 60 ? dice.Next(20, 420) : -dice.Next(40, 260);
            // The rating moves the way the points went, up for a won round and down for a lost
            // one.
            rating += points > 0 ? dice.Next(6, 24) : -dice.Next(6, 20);
            CountMadeUpRound(points, rating);
        }

        profil.LastRounds = [.. profil.LastRounds.TakeLast(PlayerProfile.LastRoundsSize)];
        profil.RatingLog = [.. profil.RatingLog.TakeLast(PlayerProfile.RatingLogSize)];
        // Keeps the totals in step with the counters: 40 counted rounds give at least 52 played
        // and, from those, at least 13 closed.
        profil.RoundsPlayed = Math.Max(profil.RoundsPlayed, profil.StatRounds + 12);
        profil.RoundsClosed = Math.Max(profil.RoundsClosed, profil.RoundsPlayed / 4);
        profil.BestCloseStreak = Math.Max(profil.BestCloseStreak, 3);
    }

    private void CountMadeUpRound(int points, int rating)
    {
        profil.StatRounds++;
        if (points > 0)
        {
            profil.StatWon++;
            profil.StatLaid++;
        }

        profil.StatPoints += points;
        profil.BestRoundPoints = Math.Max(profil.BestRoundPoints, points);
        profil.LastRounds.Add(points);
        profil.RatingLog.Add(rating);
        profil.BestRating = Math.Max(profil.BestRating, rating);
    }
}
