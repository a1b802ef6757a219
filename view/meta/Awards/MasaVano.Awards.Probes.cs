/*
 * Puts made-up awards and league rises where the server's would wait, so the usual checks still
 * decide when each pop-up appears.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestAward(int month, int rank, int prize, int score) =>
        TakeAwards(new SyncResponse { Awards = [new() { Month = month != 0, Rank = rank, Prize = prize, Score = score }] });

    public void TestAwardClose() => hud.HideAward();

    public string TestAwardState() => (hud.AwardOpen ? "deschisa" : "inchisa") + ", la rand " + awards.Count;

    /// <summary>
    /// Uses the current month, as NextLeagueUp drops a rise from an earlier one.
    /// </summary>
    public void TestLeagueUp(int league, int rating) =>
        (pendingLeagueUp, pendingLeagueRating, pendingLeagueMonth) = (league, rating, Economy.MonthNumber(Today));

    public void TestLeagueClose() => hud.HideLeagueUp();
}
