namespace Vano.View;

// Gift codes: the server checks one against the account and grants it there; the grant comes with its copy of the profile.
public sealed partial class MasaVano
{
    private const int ShortestCode = 4;
    private const string CheckingCode = "Se verifică…";

    private bool codeBusy;

    private void WireGiftCode()
    {
        hud.OnCodeOpen = Clicked(OpenCode);
        hud.OnCodeSend = OnCodeSend;
    }

    /// <summary>Opened again while a code is checked, the window says so, and its button waits for the answer.</summary>
    private void OpenCode()
    {
        hud.ShowCode();
        if (codeBusy)
        {
            hud.SetCodeMessage(CheckingCode, busy: true);
        }
    }

    private void OnCodeSend(string? typed)
    {
        var code = (typed ?? "").Trim();
        if (codeBusy)
        {
            return;
        }

        if (code.Length < ShortestCode)
        {
            hud.SetCodeMessage("Scrie codul întreg.", bad: true);
            return;
        }

        StartTask(CodeRoutine(code));
    }

    private IEnumerable<Wait> CodeRoutine(string code)
    {
        codeBusy = true;
        hud.SetCodeMessage(CheckingCode, busy: true);
        EnsureAccount();
        var account = profil.Id;
        using var call = Post(Service.GiftCode, new CodeRequest { Id = profil.Id, Key = profil.Key, Code = code });
        yield return call.Ended;
        codeBusy = false;
        if (profil.Id != account)
        {
            // What the code granted went to the account that was left, and none of it comes to this one.
            hud.SetCodeMessage(null);
            yield break;
        }

        var answer = call.Read<CodeResponse>();
        if (call.Told(answer) is { } failure)
        {
            PlayRefusal();
            hud.SetCodeMessage(failure, bad: true);
            yield break;
        }

        var told = OutsideText.Insert(answer!.Text);
        sound.Play("bonus", RewardVolume);
        hud.SetCodeMessage(told, good: true, sent: code);
        hud.ShowToast("COD DE CADOU", told);
        SyncAccount(where: null, force: true);
    }
}
