namespace Vano.View;

// Chips given to a friend, and reports to the game's administrator, both from the open sheet. One of each is on its way at most.
public sealed partial class MasaVano
{
    private bool giftSending;
    private bool reportSending;

    private void WireGifts()
    {
        hud.OnGift = amount =>
        {
            PlayClick();
            OnGift(amount);
        };
        hud.OnReport = reason =>
        {
            PlayClick();
            OnReport(reason);
        };
    }

    private void ShowGift(string name)
    {
        var stop = profil.Level < Economy.GiftMinLevel ? $"Poți dărui jetoane de la nivelul {Economy.GiftMinLevel}." : null;
        hud.ShowGift(name, Economy.GiftAmounts, profil.Chips, socialData?.GiftLeft ?? Economy.GiftDailyLimit, stop);
    }

    /// <summary>An open gift window offers what the player's chips and level allow now.</summary>
    private void RefreshOpenGift()
    {
        if (hud.GiftOpen && sheetName is { } name)
        {
            ShowGift(name);
        }
    }

    private void OnGift(int amount)
    {
        if (sheetName is { } name && hud.PlayerOpen && !giftSending)
        {
            giftSending = true;
            StartTask(SocialRoutine("gift", name, amount: amount));
        }
    }

    private void OnReport(int reason)
    {
        if (sheetName is { } name && hud.PlayerOpen && !reportSending)
        {
            MarkActive();
            reportSending = true;
            StartTask(SocialRoutine("report", name, amount: reason));
        }
    }

    /// <summary>What a friends answer changes on the open sheet: the relation, a gift's chips, and the windows of a verb.</summary>
    private void TakeSheetAnswer(string what, string name, int amount, bool fromSheet, string told)
    {
        if (!hud.PlayerOpen || sheetName is not { } shown || !sheet.Known || socialData is not { } data)
        {
            return;
        }

        var relation = Relation.Of(shown, data);
        var ours = fromSheet && name == shown;
        if (relation == sheet.Rel && !ours)
        {
            return;
        }

        var friends = sheet.Friends + (relation == Relation.Friend && sheet.Rel != Relation.Friend ? 1
            : relation != Relation.Friend && sheet.Rel == Relation.Friend ? -1 : 0);
        sheet = sheet with { Friends = Math.Max(0, friends), Rel = relation, Hint = ours && told.Length > 0 ? told : null, HintWarning = false };
        if (ours && what == "report")
        {
            hud.HideReport();
        }

        if (ours && what == "gift")
        {
            hud.HideGift();
            sheet = sheet with { Chips = sheet.Chips + amount };
            SyncAccount(where: null, force: true);
        }

        ShowSheet();
    }

    /// <summary>
    /// Tells a failure in the sheet's windows, those of the player it was asked for only. False when it is none of the sheet's,
    /// or the sheet that asked has been closed since: what the player did there must not fail without a word.
    /// </summary>
    private bool SheetFailed(string what, string name, int ticket, bool fromSheet, string failure)
    {
        if (what != "view" && (!fromSheet || !hud.PlayerOpen))
        {
            return false;
        }

        var asker = name == sheetName;
        if (what == "gift" && hud.GiftOpen && asker)
        {
            hud.SetGiftHint(failure, warning: true);
        }
        else if (what == "report" && hud.ReportOpen && asker)
        {
            hud.SetReportHint(failure);
        }
        else if (hud.PlayerOpen && ticket == sheetAsk)
        {
            sheet = sheet with { Loading = false, Hint = failure, HintWarning = true };
            ShowSheet();
        }

        if (what != "view")
        {
            PlayRefusal();
        }

        return true;
    }
}
