namespace Vano.View;

// The same account on another device: a code made on the one that has it, typed on the other.
public sealed partial class MasaVano
{
    private void WireDeviceLink()
    {
        hud.OnLinkNew = Clicked(() => StartTask(LinkRoutine(code: null)));
        hud.OnLinkUse = WithClick<string>(OnLinkUse);
    }

    private void OnLinkUse(string? typed)
    {
        var code = (typed ?? "").Trim().ToUpperInvariant();
        if (code.Length != FieldKinds.CodeLength)
        {
            hud.SetLinkHint("Codul are 6 caractere (litere și cifre).", warning: true);
            PlayRefusal();
            return;
        }

        hud.ShowConfirm(
            "Legi dispozitivul la alt cont?",
            $"Profilul de pe dispozitivul ăsta (<color=#F5645A>{Points(profil.Chips)} de jetoane, nivelul {profil.Level}</color>) se pierde\n"
                + "și e înlocuit cu cel al contului de pe celălalt dispozitiv.",
            "Leagă dispozitivul",
            "Renunță",
            () => StartTask(LinkRoutine(code)),
            danger: true);
    }

    /// <param name="code">Null asks for a code for this account; a code joins the account that made it.</param>
    private IEnumerable<Wait> LinkRoutine(string? code)
    {
        hud.SetLinkHint(Connecting, warning: false);
        var request = SignedRequest();
        (request.Code, request.Seq) = (code ?? "", Queue.Next);
        var account = profil.Id;
        using var call = Post(code is null ? Service.LinkNew : Service.LinkUse, request);
        yield return call.Ended;
        if (code is null && profil.Id != account)
        {
            // A code made for the account that was left would join another device to it; one typed here still joins.
            hud.SetLinkHint(null, warning: false);
            yield break;
        }

        var answer = call.Read<SyncResponse>();
        if (answer is { Ok: true, Text.Length: 0 })
        {
            // An agreement that brings nothing fails, with the server's words if it gave any.
            answer.Ok = false;
        }

        if (answer is not { Ok: true })
        {
            hud.SetLinkHint(call.Told(answer) ?? ServiceCall.Refused, warning: true);
            PlayRefusal();
        }
        else if (code is null)
        {
            hud.SetLinkCode(answer.Text);
            hud.SetLinkHint("Scrie codul pe celălalt dispozitiv, la „Am un cod”. E valabil 10 minute și merge o singură dată.", warning: false);
        }
        else
        {
            // Unlike a log-in, the link does not ask to hold the account: the busy overlay offers that.
            EnterAccount(answer.Text, take: false);
            hud.HideLink();
            hud.ShowToast("CONTUL TĂU", "Dispozitivul a fost legat la cont");
            PlaySuccess();
            SyncAccount(where: null, force: true);
        }
    }
}
