namespace Vano.View;

// Saving the account under a user name, logging into one saved elsewhere, and logging out.
public sealed partial class MasaVano
{
    private const string Connecting = "Se face legătura cu serverul…";

    /// <summary>How long a log-out waits for the queue to reach the server.</summary>
    private const float LogOutSyncSeconds = 15f;

    /// <summary>An account request is on its way; a tap meanwhile is dropped.</summary>
    private bool accountBusy;

    private void WireAccount()
    {
        hud.OnAccountOpen = Clicked(OpenAccount);
        hud.OnAccountSave = (user, pass, mail) =>
        {
            PlayClick();
            StartTask(AccountRoutine("nou", user, pass, mail));
        };
        hud.OnAccountLogin = WithClick<string, string>(OnAccountLogin);
        hud.OnAccountLogout = Clicked(OnAccountLogout);
        hud.OnAccountLinkCode = Clicked(() =>
        {
            hud.HideAccount();
            hud.ShowLink();
        });
        hud.OnLinkOpen = Clicked(hud.ShowLink);
        hud.OnAccountDeleteOpen = Clicked(OnAccountDeleteOpen);
    }

    /// <summary>Opened again while a request is on its way, the window says so: its buttons wait for the answer.</summary>
    private void OpenAccount()
    {
        hud.ShowAccount(profil.User, profil.Mail);
        if (accountBusy)
        {
            hud.SetAccountHint(Connecting, warning: false);
        }
    }

    private void OnAccountLogin(string user, string pass)
    {
        var kept = MyVerified ? $", dar rămâne pe server, în contul „{OutsideText.Insert(profil.User)}”" : "";
        hud.ShowConfirm(
            "Intri în alt cont?",
            $"Profilul de pe dispozitivul ăsta (<color=#F5645A>{Points(profil.Chips)} de jetoane, nivelul {profil.Level}</color>) se pierde"
                + kept + ".\nCelelalte dispozitive ale contului în care intri sunt delogate.",
            "Intră în cont",
            "Renunță",
            () => StartTask(AccountRoutine("intra", user, pass, mail: null)),
            danger: true);
    }

    private void OnAccountLogout() => hud.ShowConfirm(
        "Ieși din cont?",
        "Contul rămâne pe server; intri înapoi cu utilizatorul și parola.\nDispozitivul ăsta pornește apoi ca oaspete, cu un profil nou.",
        "Ies din cont",
        "Rămân",
        () => StartTask(AccountRoutine("iesi", user: null, pass: null, mail: null)),
        danger: true);

    /// <param name="what">"nou" saves, "intra" logs in, "iesi" logs out.</param>
    private IEnumerable<Wait> AccountRoutine(string what, string? user, string? pass, string? mail)
    {
        if (accountBusy)
        {
            yield break; // a second request would only be refused over the first one's success
        }

        accountBusy = true;
        try
        {
            foreach (var wait in AccountSteps(what, user, pass, mail))
            {
                yield return wait;
            }
        }
        finally
        {
            accountBusy = false;
        }
    }

    private IEnumerable<Wait> AccountSteps(string what, string? user, string? pass, string? mail)
    {
        hud.SetAccountHint(Connecting, warning: false);
        var account = profil.Id;
        if (what == "iesi")
        {
            // What was done here and not yet applied there would be lost with the queue.
            SyncAccount(where: null, force: true);
            var until = RealNow + LogOutSyncSeconds;
            yield return Wait.Until(() => !syncing || RealNow > until);
            if (profil.Id != account)
            {
                // The sync found the account opened on another device, and this one is a guest already.
                yield break;
            }

            if (Queue.List.Count > 0)
            {
                hud.SetAccountHint("O parte din ce ai făcut aici n-a ajuns încă pe server. Încearcă din nou peste puțin timp.", warning: true);
                PlayRefusal();
                yield break;
            }
        }

        var request = SignedRequest();
        (request.User, request.Pass, request.Seq) = (user ?? "", pass ?? "", Queue.Next);
        var service = what switch { "nou" => Service.AccountSave, "intra" => Service.LogIn, _ => Service.LogOut };
        using var call = Post(service, request);
        yield return call.Ended;
        if (profil.Id != account && what != "intra")
        {
            // A save or a log-out of the account that was left; a log-in still enters the account asked for.
            hud.SetAccountHint(null, warning: false);
            yield break;
        }

        var answer = call.Read<SyncResponse>();
        if (answer is { Ok: true, Text.Length: 0 } && what == "intra")
        {
            answer.Ok = false;
        }

        if (call.Told(answer) is { } failure)
        {
            hud.SetAccountHint(failure, warning: true);
            PlayRefusal();
        }
        else if (what == "iesi")
        {
            BecomeGuest("Ai ieșit din cont");
        }
        else
        {
            AccountTaken(what, answer!.Text, user ?? "", mail);
        }
    }

    private void AccountTaken(string what, string id, string user, string? mail)
    {
        if (what == "intra")
        {
            EnterAccount(id, take: true);
        }
        else
        {
            profil.User = user.Trim().ToLowerInvariant();
            SaveProfile();
        }

        hud.HideAccount();
        RefreshOpenMenu();
        hud.ShowToast("CONTUL TĂU", what == "intra" ? "Ai intrat în cont" : $"Cont salvat: utilizatorul „{OutsideText.Insert(profil.User)}”");
        PlaySuccess();
        SyncAccount(where: null, force: true);
        if (what == "nou" && !string.IsNullOrWhiteSpace(mail))
        {
            StartTask(MailSetRoutine(mail.Trim(), ""));
        }
    }
}
