namespace Vano.View;

// A fresh guest on another server, for scripts that play two accounts against each other, and the way back.
public sealed partial class MasaVano
{
    private const string GuestOnly = "doar dupa TestGuest";

    /// <summary>The server address from before the switch; null while no switch stands.</summary>
    private string? guestOldServer;

    /// <summary>The stored action queue from before the switch, as it was written; empty when there was none.</summary>
    private string? guestOldQueue;

    /// <summary>Plays a new guest on that server. The real profile must have been backed up, so that it can come back.</summary>
    public string TestGuest(string server)
    {
        if (!host.Preferences.Has(ProfileBackupKey))
        {
            return "intai TestBackup";
        }

        if (guestOldServer is null)
        {
            (guestOldServer, guestOldQueue) = (adresaServer, host.Preferences.GetText(QueueKey) ?? "");
        }

        DropLink();
        adresaServer = server;
        profil = new PlayerProfile();
        profil.EnsureName(rng);
        profil.EnsureAccount();
        queue = new ActionQueue();
        (needImport, sessionBusy, sessionBanned) = (false, false, false);
        hud.HideBanned();
        launchSent = false;
        OnIdentityChanged();
        syncEvents.Clear();
        syncPaused = false;
        ApplyStyles();
        ShowMenu();
        SyncAccount(where: "meniu", force: true);
        return $"oaspete {profil.Name} pe {server}";
    }

    /// <summary>Goes back to the server and the queue of before the switch; the profile comes back with the backup.</summary>
    public void TestGuestEnd()
    {
        if (guestOldServer is null)
        {
            return;
        }

        DropLink();
        adresaServer = guestOldServer;
        if (string.IsNullOrEmpty(guestOldQueue))
        {
            host.Preferences.Remove(QueueKey);
        }
        else
        {
            host.Preferences.Set(QueueKey, guestOldQueue);
        }

        host.Preferences.Save();
        queue = null;
        (guestOldServer, guestOldQueue) = (null, null);
        ForgetSocial();
        ForgetEvening();
        ForgetTable();
        launchSent = true;
    }

    /// <summary>Saves the guest's account at the switched-to server under that user and password.</summary>
    public string TestAccountSave(string user, string pass)
    {
        if (guestOldServer is null)
        {
            return GuestOnly;
        }

        StartTask(AccountRoutine("nou", user, pass, mail: null));
        return "se salveaza contul " + user;
    }

    /// <summary>Logs the switched-to account out, which leaves a new guest in its place.</summary>
    public string TestAccountOut()
    {
        if (guestOldServer is null)
        {
            return GuestOnly;
        }

        StartTask(AccountRoutine("iesi", user: null, pass: null, mail: null));
        return "iese din cont";
    }

    /// <summary>Resets and forgets an open room, then disposes the link, so that the next server gets a fresh one.</summary>
    private void DropLink()
    {
        if (Online)
        {
            NetReset(forget: true);
        }

        net?.Dispose();
        net = null;
    }
}
