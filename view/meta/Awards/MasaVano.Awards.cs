namespace Vano.View;

// Good news from the server waits here until the player is at the menu, with nothing open that a pop-up would cover.
public sealed partial class MasaVano
{
    private const int NoLeague = -1;
    private const string GoodNewsKey = "vano.vesti";

    private readonly Queue<BoardAward> awards = new();

    /// <summary>The league reached and not announced yet. A newer rise replaces it.</summary>
    private int pendingLeagueUp = NoLeague;
    private int pendingLeagueRating;

    /// <summary>The month number of the season of that rise; 0 when not known.</summary>
    private int pendingLeagueMonth;

    private bool FreeForPopUp =>
        hud is { MenuOpen: true, AwardOpen: false, ConfirmOpen: false }
            and { FriendsOpen: false, SocialOpen: false, BoardOpen: false, MissionsOpen: false };

    private void TakeAwards(SyncResponse answer)
    {
        foreach (var won in answer.Awards.Where(won => won.Rank > 0))
        {
            awards.Enqueue(won);
        }

        if (answer.Awards.Length > 0)
        {
            KeepGoodNews();
        }
    }

    private void NextAward()
    {
        if (FreeForPopUp && awards.TryDequeue(out var won))
        {
            KeepGoodNews();
            PlayOutcome(won: true);
            hud.ShowAward(new AwardInfo(won.Month, won.Rank, won.Score, won.Prize), RefreshOpenMenu);
        }
    }

    private void NextLeagueUp()
    {
        if (pendingLeagueUp >= 0 && pendingLeagueMonth is not 0 && pendingLeagueMonth < Economy.MonthNumber(Today))
        {
            // That season has ended, and with it the league and the prize that the pop-up would tell of.
            pendingLeagueUp = NoLeague;
            KeepGoodNews();
        }

        if (pendingLeagueUp < 0 || !FreeForPopUp || hud.LeagueUpOpen || hud.WheelOpen)
        {
            return;
        }

        var league = Math.Min(pendingLeagueUp, Rating.LeagueNames.Length - 1);
        pendingLeagueUp = NoLeague;
        KeepGoodNews();
        PlayOutcome(won: true);
        hud.ShowLeagueUp(league, pendingLeagueRating, PrizeWording.SeasonPrizeText(league), RefreshOpenMenu);
    }

    /// <summary>Takes back what an earlier run of this account was told and did not show, as a game closed at a table.</summary>
    private void LoadGoodNews()
    {
        if (Json.Read<GoodNews>(store.Read(GoodNewsKey)) is not { } kept || kept.Id != profil.Id)
        {
            return;
        }

        foreach (var won in kept.Awards.Where(won => won.Rank > 0))
        {
            awards.Enqueue(won);
        }

        (pendingLeagueUp, pendingLeagueRating, pendingLeagueMonth) = (kept.League, kept.LeagueRating, kept.LeagueMonth);
    }

    private void KeepGoodNews() => store.Keep(GoodNewsKey, GoodNewsText);

    /// <summary>
    /// Forgets the last account's news on the disk with the next write, which a change of identity makes whole; until then
    /// the id that they were kept for keeps them from the next account.
    /// </summary>
    private void ForgetGoodNews()
    {
        awards.Clear();
        pendingLeagueUp = NoLeague;
        store.Write(GoodNewsKey, GoodNewsText);
    }

    private string GoodNewsText => Json.Write(new GoodNews
    {
        Id = profil.Id,
        Awards = [.. awards],
        League = pendingLeagueUp,
        LeagueRating = pendingLeagueRating,
        LeagueMonth = pendingLeagueMonth,
    });
}
