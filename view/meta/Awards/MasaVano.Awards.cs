namespace Vano.View;

// Good news from the server waits here until the player is at the menu, with nothing open that a pop-up would cover.
public sealed partial class MasaVano
{
    private const int NoLeague = -1;

    private readonly Queue<BoardAward> awards = new();

    /// <summary>The league reached and not announced yet. A newer rise replaces it.</summary>
    private int pendingLeagueUp = NoLeague;
    private int pendingLeagueRating;

    private bool FreeForPopUp =>
        hud is { MenuOpen: true, AwardOpen: false, ConfirmOpen: false }
            and { FriendsOpen: false, SocialOpen: false, BoardOpen: false, MissionsOpen: false };

    private void TakeAwards(SyncResponse answer)
    {
        foreach (var won in answer.Awards.Where(won => won.Rank > 0))
        {
            awards.Enqueue(won);
        }
    }

    private void NextAward()
    {
        if (FreeForPopUp && awards.TryDequeue(out var won))
        {
            PlayOutcome(won: true);
            hud.ShowAward(new AwardInfo(won.Month, won.Rank, won.Score, won.Prize), RefreshOpenMenu);
        }
    }

    private void NextLeagueUp()
    {
        if (pendingLeagueUp < 0 || !FreeForPopUp || hud.LeagueUpOpen || hud.WheelOpen)
        {
            return;
        }

        var league = Math.Min(pendingLeagueUp, Rating.LeagueNames.Length - 1);
        pendingLeagueUp = NoLeague;
        PlayOutcome(won: true);
        hud.ShowLeagueUp(league, pendingLeagueRating, PrizeWording.SeasonPrizeText(league), RefreshOpenMenu);
    }
}
