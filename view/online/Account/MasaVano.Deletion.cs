namespace Vano.View;

// The account deleted from the server for good; the device goes on as a new guest.
public sealed partial class MasaVano
{
    /// <summary>The account that the open deletion screen names.</summary>
    private string deletionFor = "";

    private void WireDeletion() => hud.OnAccountDelete = WithClick<string>(OnAccountDelete);

    private void OnAccountDeleteOpen()
    {
        hud.HideAccount();
        deletionFor = profil.Id;
        hud.ShowDeleteAccount(MyVerified, profil.User, MyName);
    }

    private void OnAccountDelete(string pass)
    {
        if (AskAgainIfLeft())
        {
            return;
        }

        if (Online)
        {
            hud.SetDeleteHint("Întâi părăsește masa la care stai.", warning: true);
            return;
        }

        if (syncPaused)
        {
            hud.SetDeleteHint("La teste, contul adevărat nu se șterge.", warning: true);
            return;
        }

        if (MyVerified && pass.Length == 0)
        {
            hud.SetDeleteHint("Scrie parola contului.", warning: true);
            PlayRefusal();
            return;
        }

        hud.HideDeleteAccount();
        hud.ShowConfirm(
            "Ștergi contul definitiv?",
            $"Se pierd <color=#F5645A>{Points(profil.Chips)} de jetoane, nivelul {profil.Level}</color>, realizările, prietenii și tot ce ai strâns.\n"
                + "Nu se mai poate anula.",
            "Șterge definitiv",
            "Renunț",
            () =>
            {
                // Another account may have been entered here while the question was up.
                if (!AskAgainIfLeft())
                {
                    StartTask(DeleteRoutine(pass));
                }
            },
            danger: true,
            mirror: true);
    }

    /// <summary>The account that the screen named has left this device: it shows the one here now, to ask again.</summary>
    private bool AskAgainIfLeft()
    {
        if (profil.Id == deletionFor)
        {
            return false;
        }

        OnAccountDeleteOpen();
        return true;
    }

    private IEnumerable<Wait> DeleteRoutine(string pass)
    {
        var account = profil.Id;
        using var call = Post(Service.AccountDelete, new SyncRequest { Id = profil.Id, Key = profil.Key, Pass = pass });
        yield return call.Ended;
        if (profil.Id != account)
        {
            yield break; // the account asked about has left this device since
        }

        var answer = call.Read<SyncResponse>();
        if (call.Told(answer) is { } failure)
        {
            OnAccountDeleteOpen();
            hud.SetDeleteHint(failure, warning: true);
            PlayRefusal();
            yield break;
        }

        hud.HideDeleteAccount();
        ForgetTable();
        BecomeGuest("Contul a fost șters. Joci acum ca oaspete nou");
    }
}
