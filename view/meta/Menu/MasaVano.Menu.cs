namespace Vano.View;

// The main menu, to which every way out of a table leads.
public sealed partial class MasaVano
{
    private int bonusAnnouncedDay = -1;

    /// <summary>Returns to the main menu, or refreshes everything on it.</summary>
    private void ShowMenu()
    {
        if (Tutorial)
        {
            EndTutorial(keepTable: false);
        }

        if (!hud.MenuOpen)
        {
            // Coming back gives up a seat asked for elsewhere; one asked for at the menu, as a listed table's, waits on.
            CancelServerBots();
        }

        TellNewerVersion();
        FillMenu();
        QuietenTableHud();
        SyncAccount("meniu", force: false);
        TellOfKeptData();
        if (interruptedNotice && interruptedCost > 0)
        {
            hud.ShowToast("RUNDĂ PĂRĂSITĂ", $"Ai închis jocul în timpul unei runde: −{interruptedCost} jetoane");
        }

        RemindOfDailyBonus();
    }

    /// <summary>
    /// The menu shows with nothing asked of the player and no table on its way, so what comes from outside (a friend's link, the
    /// tournament's start) may take it now. A suspended account plays at no table, and its screen covers the menu.
    /// </summary>
    private bool MenuFree => hud.MenuOpen && !hud.ConfirmOpen && !hud.FriendsOpen && room is null && !Tutorial && !botsWaiting
        && !botsRejoin && !sessionBusy && !sessionBanned;

    private void RefreshOpenMenu()
    {
        if (hud.MenuOpen)
        {
            ShowMenu();
        }
    }

    /// <summary>Shows the new chips on whatever the player chooses a game from.</summary>
    private void RefreshFront()
    {
        if (hud.MenuOpen)
        {
            ShowMenu();
        }
        else if (!RoundRunning)
        {
            // An ad's reward may arrive after a round has begun, and must not cover it.
            ShowTableSetup();
        }
    }

    private void FillMenu()
    {
        hud.ShowMenu(MenuNow());
        hud.SetMenuCards(MenuCardsNow());
        hud.SetMenuWheelDot(profil.CanSpinWheel(Today) || (profil.Vip && profil.CanSpinExtra(Today)));
        RefreshMenuTables();
        hud.SetSeason(MenuSnow.FallsOn(Today));
        RefreshAdventMenu();
        hud.SetEventBanner(EventBanner());
    }

    private MenuInfo MenuNow() => new(
        MyName,
        profil.Level,
        Levels.Fraction(profil.Xp),
        XpText,
        profil.Chips,
        BonusReady: profil.DailyBonusDay(Today) > 0,
        MissionsReady: profil.MissionsReady(TodayNumber) > 0,
        MyMedal,
        ProfileDotNow,
        myFrame,
        myAvatar,
        MyVerified,
        MyVip);

    private void QuietenTableHud()
    {
        hud.SetLeaveVisible(false);
        hud.SetStatus("MENIU", mine: false);
        hud.SetMessage("");
        DisableMoveButtons();
    }

    private void RemindOfDailyBonus()
    {
        var day = TodayNumber;
        if (profil.DailyBonusDay(Today) > 0 && day != bonusAnnouncedDay)
        {
            bonusAnnouncedDay = day;
            hud.ShowToast("BONUS ZILNIC", "Te așteaptă bonusul de azi: îl iei de la „Bonus zilnic”", delay: 0.6f);
        }
    }
}
