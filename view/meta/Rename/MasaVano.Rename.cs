namespace Vano.View;

// A new name is checked by the profile's rule and then by the server, and is paid for only when both accept it.
public sealed partial class MasaVano
{
    private WaitingTask? nameCheck;

    /// <summary>What the dialog's button says that the change costs, once it has been shown.</summary>
    private int? renameCostShown;

    private void OnOpenRename()
    {
        var (hint, okLabel) = RenameOffer();
        hud.ShowRename(profil.Name, hint, okLabel);
    }

    private (string Hint, string OkLabel) RenameOffer()
    {
        var cost = renameCostShown = profil.NextNameChangeCost;
        return cost == 0
            ? ($"Prima schimbare e gratuită.\nUrmătoarele costă {PlayerProfile.NameChangeCost} de jetoane.", "Schimbă gratuit")
            : ($"Schimbarea costă {cost} de jetoane.\nAi {Points(profil.Chips)}.", $"Schimbă  (−{cost})");
    }

    private void OnRenameRequested(string typed)
    {
        // A second check would be paid for under a button that still says "free".
        if (nameCheck is { IsRunning: true })
        {
            // The dialog may have been opened anew since, and say nothing of the check.
            TellNameIsChecked();
            return;
        }

        if (profil.CheckNewName(typed) is { } refusal)
        {
            RefuseRename(refusal);
        }
        else if (renameCostShown is { } shown && shown != profil.NextNameChangeCost)
        {
            // The server's copy of the profile has changed the price under the button: the player is asked again, at this one.
            var (hint, okLabel) = RenameOffer();
            hud.OfferRename(hint, okLabel);
        }
        else
        {
            nameCheck = StartTask(RenameRoutine(typed));
        }
    }

    private IEnumerable<Wait> RenameRoutine(string typed)
    {
        TellNameIsChecked();
        var request = SignedRequest();
        request.Name = typed;
        using var call = Post(Service.Rename, request);
        yield return call.Ended;

        var answer = call.Read<SyncResponse>();
        var failure = call.Failure(
            answer,
            noAnswer: "Numele nu s-a putut verifica: e nevoie de internet. Încearcă din nou.",
            refused: "Numele nu e liber. Alege altul.");
        if (failure is null)
        {
            ApplyRename(typed);
        }
        else
        {
            RefuseRename(failure, raw: failure == answer?.Error);
        }
    }

    private void ApplyRename(string typed)
    {
        // The server's copy of the profile may have brought the name, paid for, while its answer was on the way. Otherwise
        // the chips may have gone while the server was asked.
        var brought = profil.Name == PlayerProfile.CleanName(typed);
        if (!brought && !profil.ChangeName(typed))
        {
            RefuseRename(profil.CheckNewName(typed));
            return;
        }

        LogEvent("name", $"Și-a schimbat numele în „{profil.Name}”");
        AnnounceNewAchievements(delay: 0.5f);
        SaveProfile();
        PlaySuccess();
        hud.HideRename();
        ShowNewName();
        SyncAccount(where: null, force: true);
    }

    private void ShowNewName()
    {
        if (!watching)
        {
            names[Me] = MyName;
        }

        RefreshProfileDot();
        RefreshOpenProfile();
        RefreshOpenMenu();
        RefreshOpenTableSetup();
    }

    /// <summary>A name asked for the account that was left is not the next one's to take, nor to pay for.</summary>
    private void ForgetNameCheck()
    {
        nameCheck?.Stop();
        hud.HideRename();
    }

    private void TellNameIsChecked() => hud.SetRenameHint("Se verifică dacă numele e liber…", warning: false);

    private void RefuseRename(string? reason, bool raw = false)
    {
        hud.SetRenameHint(reason, warning: true, raw);
        PlayRefusal();
    }
}
