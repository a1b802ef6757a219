namespace Vano.View;

// The account's e-mail address, confirmed by a mailed code, and a forgotten password reset by another.
public sealed partial class MasaVano
{
    /// <summary>One request of the dialog runs at a time; a tap while it runs is dropped.</summary>
    private bool mailBusy;

    /// <summary>What the dialog says while the request runs, for a face shown again meanwhile.</summary>
    private string mailAsking = "";

    /// <summary>The address sent last, for "Trimite din nou".</summary>
    private string mailTyped = "";

    /// <summary>The user or address whose password was forgotten, sent last.</summary>
    private string forgotUser = "";

    private void WireMail()
    {
        hud.OnAccountMail = Clicked(() => ShowMailFace(MailFace.Address, prefill: null));
        hud.OnAccountForgot = WithClick<string>(user => ShowMailFace(MailFace.Forgot, user.Trim()));
        hud.OnMailSet = WithClick<string, string>((mail, pass) => StartTask(MailSetRoutine(mail, pass)));
        hud.OnMailCode = WithClick<string>(code => StartTask(MailCodeRoutine(code)));
        hud.OnMailForgot = WithClick<string>(user => StartTask(ForgotRoutine(user)));
        hud.OnMailReset = WithClick<string, string>((code, pass) => StartTask(ResetRoutine(code, pass)));
        hud.OnMailAgain = Clicked(() =>
        {
            if (hud.MailFaceNow == MailFace.Code)
            {
                ShowMailFace(MailFace.Address, mailTyped);
            }
            else
            {
                ShowMailFace(MailFace.Forgot, forgotUser);
            }
        });
        hud.OnMailClosed = Clicked(OpenAccount);
    }

    /// <summary>Over the account window, which it replaces. An account with an address gives its password to change it.</summary>
    private void ShowMailFace(MailFace face, string? prefill, string? info = null)
    {
        hud.HideAccount();
        hud.ShowMail(face, info, prefill, needsPassword: face == MailFace.Address && profil.Mail.Length > 0);
        if (mailBusy)
        {
            hud.SetMailHint(mailAsking, warning: false);
        }
    }

    private IEnumerable<Wait> MailSetRoutine(string mail, string pass)
    {
        if (mailBusy)
        {
            yield break;
        }

        mailTyped = mail;
        var account = profil.Id;
        using var call = MailPost(Service.Mail, new SyncRequest { Id = profil.Id, Key = profil.Key, Mail = mail, Pass = pass }, "Se trimite codul…");
        yield return call.Ended;
        mailBusy = false;
        if (profil.Id != account)
        {
            // The code went to the address of the account that was left.
            hud.SetMailHint(null, warning: false);
            yield break;
        }

        if (call.Read<SyncResponse>() is { Ok: true } answer)
        {
            ShowMailFace(MailFace.Code, prefill: null, info: answer.Text);
            yield break;
        }

        // After an account's save, the failure lands on the address's face, with the address in it.
        if (!hud.MailOpen || hud.MailFaceNow != MailFace.Address)
        {
            ShowMailFace(MailFace.Address, mail);
        }

        TellMailFailure(call.Told(call.Read<SyncResponse>()));
    }

    private IEnumerable<Wait> MailCodeRoutine(string code)
    {
        if (mailBusy)
        {
            yield break;
        }

        var account = profil.Id;
        using var call = MailPost(Service.MailCode, new SyncRequest { Id = profil.Id, Key = profil.Key, Code = code }, "Se verifică codul…");
        yield return call.Ended;
        mailBusy = false;
        if (profil.Id != account)
        {
            // The address is confirmed for the account that was left, and is none of this one's.
            hud.SetMailHint(null, warning: false);
            yield break;
        }

        var answer = call.Read<SyncResponse>();
        if (answer is not { Ok: true })
        {
            TellMailFailure(call.Told(answer));
            yield break;
        }

        profil.Mail = answer.Text;
        SaveProfile();
        hud.HideMail();
        OpenAccount();
        hud.ShowToast("CONTUL TĂU", "Adresa de e-mail a fost confirmată");
        PlaySuccess();
        SyncAccount(where: null, force: true);
    }

    private IEnumerable<Wait> ForgotRoutine(string userOrMail)
    {
        if (mailBusy)
        {
            yield break;
        }

        forgotUser = userOrMail;
        using var call = MailPost(Service.ForgotPassword, new SyncRequest { User = userOrMail }, Connecting);
        yield return call.Ended;
        mailBusy = false;
        var answer = call.Read<SyncResponse>();
        if (answer is { Ok: true })
        {
            // Over the account window, should the dialog have been closed meanwhile.
            ShowMailFace(MailFace.Reset, prefill: null);
        }
        else
        {
            TellMailFailure(call.Told(answer));
        }
    }

    private IEnumerable<Wait> ResetRoutine(string code, string pass)
    {
        if (mailBusy)
        {
            yield break;
        }

        EnsureAccount();
        var request = new SyncRequest { Id = profil.Id, Key = profil.Key, User = forgotUser, Code = code, Pass = pass, Seq = Queue.Next };
        using var call = MailPost(Service.NewPassword, request, Connecting);
        yield return call.Ended;
        mailBusy = false;
        var answer = call.Read<SyncResponse>();
        if (answer is { Ok: true, Text.Length: 0 })
        {
            // An agreement that brings nothing fails, with the server's words if it gave any.
            answer.Ok = false;
        }

        if (answer is not { Ok: true })
        {
            TellMailFailure(call.Told(answer));
            yield break;
        }

        EnterAccount(answer.Text, take: true);
        hud.HideMail();
        RefreshOpenMenu();
        hud.ShowToast("CONTUL TĂU", "Parola a fost schimbată: ai intrat în cont");
        PlaySuccess();
        SyncAccount(where: null, force: true);
    }

    private ServiceCall MailPost(Service service, SyncRequest body, string hint)
    {
        (mailBusy, mailAsking) = (true, hint);
        hud.SetMailHint(hint, warning: false);
        return Post(service, body);
    }

    /// <summary>An answer that says it went well and yet lacks what it should bring is a failure too.</summary>
    private void TellMailFailure(string? failure)
    {
        hud.SetMailHint(failure ?? ServiceCall.Refused, warning: true);
        PlayRefusal();
    }
}
