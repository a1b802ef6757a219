namespace Vano.View;

// The server is the authority on the profile. Its copy replaces this one only once nothing queued here is left unapplied.
public sealed partial class MasaVano
{
    private const float FreshAchievementsDelay = 0.4f;
    private const float RatingToastDelay = 3.4f;

    /// <summary>The server asked for the whole profile, which the next sync sends.</summary>
    private bool needImport;

    /// <summary>Another device plays the account.</summary>
    private bool sessionBusy;

    /// <summary>The account is suspended.</summary>
    private bool sessionBanned;

    /// <summary>The next server profile comes in without telling of rating or achievements: another account's arrives.</summary>
    private bool quietProfile;

    private void TakeServerProfile(SyncResponse answer)
    {
        if (answer.NeedImport)
        {
            (needImport, syncAgain) = (true, true);
            return;
        }

        if (answer.Profile.Length == 0 || syncPaused)
        {
            return;
        }

        needImport = false;
        TakeBusy(answer.Busy);
        TakeBan(answer.Ban, answer.BanText);
        if (Queue.Acknowledge(answer.Seq))
        {
            SaveQueue();
        }

        TellNotes(answer.Notes);
        if (Queue.List.Count > 0)
        {
            syncAgain = true;
            return;
        }

        if (Json.Read<PlayerProfile>(answer.Profile) is { } server)
        {
            ReplaceProfile(server);
        }
    }

    private void TakeBusy(bool busy)
    {
        if (busy == sessionBusy)
        {
            return;
        }

        sessionBusy = busy;
        if (busy)
        {
            LeaveServerTable();
            hud.ShowBusy();
        }
        else
        {
            hud.HideBusy();
        }
    }

    private void TakeBan(int left, string why)
    {
        if (left != 0)
        {
            if (!sessionBanned)
            {
                LeaveServerTable();
            }

            sessionBanned = true;
            hud.ShowBanned(left, why, profil.Name, adresaSuport);
        }
        else if (sessionBanned)
        {
            sessionBanned = false;
            hud.HideBanned();
        }
    }

    /// <summary>
    /// Gives up the server's table, and a seat held or asked for or a table asked to watch, which would seat the player behind
    /// the overlay.
    /// </summary>
    private void LeaveServerTable()
    {
        CancelServerBots();
        if (Online || queuedRoom is not null)
        {
            NetLeave();
        }
        else if (watchAsking)
        {
            NetReset(forget: true);
        }
    }

    private void TellNotes(string[] notes)
    {
        foreach (var note in notes)
        {
            hud.ShowToast("CONTUL TĂU", OutsideText.Insert(note));
        }

        if (notes.Length > 0)
        {
            PlaySuccess();
        }
    }

    private void ReplaceProfile(PlayerProfile server)
    {
        CheckPendingBuy(server);
        var (title, text) = quietProfile ? (null, null) : RatingNews(server);
        List<Achievement> fresh = quietProfile ? [] : [.. FreshAchievements(server)];
        quietProfile = false;
        (server.Id, server.Key, server.RoundInProgress, server.RoundTableLevel) =
            (profil.Id, profil.Key, profil.RoundInProgress, profil.RoundTableLevel);
        TakePaidRounds(server);
        if (Json.Write(server) == Json.Write(profil))
        {
            return;
        }

        profil = server;
        AfterProfileChanged();
        Announce(fresh, FreshAchievementsDelay);
        if (title is not null)
        {
            hud.ShowToast(title, text!, RatingToastDelay);
        }

        CheckMissions(announce: true);
    }

    /// <summary>Everything that shows the profile follows a change that did not come from the player.</summary>
    private void AfterProfileChanged()
    {
        SaveProfile();
        ApplyWornLooks();

        // Whether today's bonus still waits is the new profile's to say.
        ScheduleBonusReminder();
        if (names.Length > 0 && !Online && !watching)
        {
            names[Me] = MyName;
        }

        RefreshProfileDot();
        RefreshMenuInPlace();
        RefreshOpenTableSetup();
        if (hud.ShopOpen)
        {
            hud.ShowShop(ShopNow());
        }

        RefreshOpenProfile();
        RefreshOpenOwnSheet();
        RefreshOpenStats();
        RefreshOpenBoard();
        RefillOpenBonusWindow();
        if (hud.WheelOpen && !hud.WheelSpinning)
        {
            hud.ShowWheel(WheelNow());
        }

        if (hud.VipOpen)
        {
            hud.ShowVip(VipNow());
        }

        RefreshOpenAdvent();
        RefreshOpenTryOn();
        RefreshOpenClubCreate();
        RefreshOpenGift();
    }

    /// <summary>
    /// Puts the profile's looks on; what the others at an online table see of them is told again when it changed, as when a
    /// purchase the server never got, a lapsed VIP frame or an item given by the server takes the worn one's place.
    /// </summary>
    private void ApplyWornLooks()
    {
        var seen = (myAvatar, myFrame, myEffect);
        ApplyStyles();
        if (seen != (myAvatar, myFrame, myEffect))
        {
            TellLook();
        }
    }

    /// <summary>Refreshes an open menu without leaving what it has started, such as a seat that is being asked for.</summary>
    private void RefreshMenuInPlace()
    {
        if (hud.MenuOpen)
        {
            FillMenu();
        }
    }

    /// <summary>A rating toast's title and text for rated games played elsewhere or replayed; nulls when there are none.</summary>
    private (string? Title, string? Text) RatingNews(PlayerProfile server)
    {
        if (server.RatedGames <= profil.RatedGames)
        {
            return (null, null);
        }

        var (before, after) = (Rating.Of(AtSeasonOf(server)), Rating.Of(server));
        var (from, to) = (Rating.League(before), Rating.League(after));
        if (to > from)
        {
            (pendingLeagueUp, pendingLeagueRating, pendingLeagueMonth) = (to, after, SeasonOf(server));
            KeepGoodNews();
        }
        else if (to < pendingLeagueUp)
        {
            // A rise not shown yet that a later fall has undone is no longer news.
            pendingLeagueUp = NoLeague;
            KeepGoodNews();
        }

        var calibration = server.SeasonGames < Rating.CalibrationGames ? $"   ·   calibrare {server.SeasonGames} / {Rating.CalibrationGames}" : "";
        var text = $"{(after < before ? "−" : "+")}{Math.Abs(after - before)}   →   {Points(after)}   ·   "
            + Rating.LeagueNames[to] + calibration;
        var title = to > from ? "AI URCAT O LIGĂ" : to < from ? "AI COBORÂT O LIGĂ" : "RATING";
        return (title, text);
    }

    /// <summary>The month of the server's season, which a copy told just after midnight need not share with today.</summary>
    private int SeasonOf(PlayerProfile server) => server.SeasonNo > 0 ? server.SeasonNo : Economy.MonthNumber(Today);

    /// <summary>
    /// This profile as it enters the server's season: a new season pulls the rating halfway back to the start before its first
    /// rated round, and that pull is no part of what the round changed.
    /// </summary>
    private PlayerProfile AtSeasonOf(PlayerProfile server)
    {
        if (server.SeasonNo == profil.SeasonNo || server.SeasonNo == 0)
        {
            return profil;
        }

        var entered = profil.Copy();
        entered.RollSeason(server.SeasonNo, out _, out _, out _);
        return entered;
    }

    private IEnumerable<Achievement> FreshAchievements(PlayerProfile server) =>
        server.Ready
            .Where(id => !profil.Ready.Contains(id) && !profil.Achievements.Contains(id))
            .Select(Achievements.Find)
            .OfType<Achievement>();
}
