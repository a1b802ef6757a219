namespace Vano.View;

// Changes of the account that this device plays: a guest anew, or the id of an account saved elsewhere.
public sealed partial class MasaVano
{
    /// <summary>Turns the device into a new guest: a new profile, identity and queue, and nothing of the old account shown.</summary>
    private void BecomeGuest(string note)
    {
        LeaveTables();
        profil = new PlayerProfile();
        profil.EnsureName(rng);
        profil.EnsureAccount();
        queue = new ActionQueue();

        // The queue goes to the disk with the profile, in one write: a kill between must not leave them disagreeing.
        store.Write(QueueKey, Json.Write(Queue));
        (needImport, sessionBusy, sessionBanned) = (false, false, false);
        syncEvents.Clear();

        // A shop, a profile or the missions left open show the new guest, not the account that has gone.
        AfterProfileChanged();
        CheckMissions(announce: false);
        HideAccountWindows();
        OnIdentityChanged();
        BuildTable(OwnSeats, null);
        ShowMenu();
        hud.ShowToast("CONTUL TĂU", note);
        SyncAccount(where: null, force: true);
    }

    /// <summary>The device now plays the account of that id, whose profile the next sync brings in quietly.</summary>
    /// <param name="take">Also makes this device the one that holds the account.</param>
    private void EnterAccount(string id, bool take)
    {
        LeaveTables();
        profil.Id = id;
        quietProfile = true;
        Queue.List.Clear();
        store.Write(QueueKey, Json.Write(Queue));
        needImport = false;

        // What the last account did and has not sent yet is not this one's to report.
        syncEvents.Clear();
        takeSession |= take;
        SaveProfile();
        OnIdentityChanged();
    }

    /// <summary>A seat held, asked for or remembered was the last account's: the server must not give it to the next one.</summary>
    private void LeaveTables()
    {
        CancelServerBots();
        if (Online || net is { Busy: true })
        {
            NetReset(forget: true);
        }
        else
        {
            ForgetTable();
        }
    }

    /// <summary>What belongs to one account and must not be shown to the next. Every change of identity calls it.</summary>
    internal void OnIdentityChanged()
    {
        ForgetSocial();
        ForgetEvening();
        ForgetBoard();
        ForgetWheelSpin();
        ForgetNameCheck();
        pendingBuy = null;
        ForgetGoodNews();
        announcedReady.Clear();
    }

    private void HideAccountWindows()
    {
        hud.HideBusy();
        hud.HideBanned();
        hud.HideAccount();
        hud.HideConfirm();

        // A try-on is a picture of the last account's looks; the shop under it already lists the new guest's.
        hud.HideTryOn();
        hud.HideFriends();
        hud.HideSocial();
        hud.HideCountdown();
        hud.Avatars.ForgetPrivateAvatars();
        hud.SetSocialDot(0);
        hud.HideRoundEnd();
        hud.SetLeaveVisible(false);
        ReleaseHeldTile();
    }
}
