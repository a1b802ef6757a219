namespace Vano.View;

// One request to the friends service, and what its answer changes.
public sealed partial class MasaVano
{
    private const float SocialSoundVolume = 0.5f;

    /// <summary>
    /// One friends request. Requests are not queued: the answer taken last is the state. An answer that comes back to another
    /// account than the one that asked is dropped.
    /// </summary>
    private IEnumerable<Wait> SocialRoutine(
        string what, string name = "", string text = "", int seat = -1, string code = "", int amount = 0)
    {
        var change = (what, name);
        var once = name.Length > 0 && what is not ("view" or "list" or "search");
        if (once && !socialAsking.Add(change))
        {
            yield break; // the same change is on its way, and a second one would only be refused over its success
        }

        socialLoading = true;
        var ticket = what == "view" ? ++sheetAsk : sheetAsk;
        var searching = what == "search" ? ++searchAsk : searchAsk;
        var fromSheet = what is not ("view" or "list" or "search") && hud.PlayerOpen && name == sheetName;
        EnsureAccount();
        var account = profil.Id;
        var request = new SocialRequest
        {
            Id = profil.Id,
            Key = profil.Key,
            Do = what,
            Name = name,
            Text = text,
            Code = code,
            Seat = seat,
            Amount = amount,
        };
        using var call = Post(Service.Social, request);
        yield return call.Ended;

        if (profil.Id != account)
        {
            yield break; // the flags went with that account; those set since are the next one's
        }

        socialLoading = false;
        giftSending &= what != "gift";
        reportSending &= what != "report";
        if (once)
        {
            socialAsking.Remove(change);
        }

        if (what == "search" && searching != searchAsk)
        {
            yield break; // a later search is on its way, and only it answers what the player looks for now
        }

        var answer = call.Read<SocialResponse>();
        if (call.Told(answer) is { } failure)
        {
            if (what == "add_seat")
            {
                hud.SetEndFriendSent(seat, sent: false);
            }

            if (!SheetFailed(what, name, ticket, fromSheet, failure))
            {
                SocialFailed(what, failure);
            }
        }
        else
        {
            TakeSocialAnswer(what, name, answer!);
            if (what == "view" && hud.PlayerOpen && ticket == sheetAsk && answer!.Player.Name.Length > 0)
            {
                FillSheet(answer.Player);
            }
            else if (what != "view")
            {
                TakeSheetAnswer(what, name, amount, fromSheet, answer!.Text.Length > 0 ? OutsideText.Insert(answer.Text) : "");
            }

            if (what is not ("list" or "search" or "view" or "add_seat") && answer!.Text.Length > 0)
            {
                sound.Play("bonus", SocialSoundVolume);
            }
        }
    }

    private void TakeSocialAnswer(string what, string name, SocialResponse answer)
    {
        socialData = what == "search" ? answer : WithFoundKept(answer, recompute: true);
        var told = answer.Text.Length > 0 ? OutsideText.Insert(answer.Text) : "";
        if (what == "invite" && name.Length > 0 && room is { IsStaked: false } table)
        {
            KeepInvitesOf(table.Code);
            invitedAt[name] = RealNow;
        }

        if (what == "ask_join" && name.Length > 0)
        {
            askedAt[name] = RealNow;
        }

        if (what is "join_yes" or "join_no" && !hud.SocialOpen && told.Length > 0)
        {
            hud.ShowToast(FriendsTitle, told);
        }

        TakeSocialCounts(answer);
        if (what == "add_seat")
        {
            hud.ShowToast(FriendsTitle, told.Length > 0 ? told : "Cerere trimisă");
            sound.Play("bonus", 0.6f);
        }

        if (hud.SocialOpen)
        {
            hud.ShowSocial(SocialNow(what == "view" ? "" : told, warning: false), tab: null);
        }
    }

    /// <summary>A failure is told in the first place that shows it: the window, else a toast. A failed refresh is silent.</summary>
    private void SocialFailed(string what, string failure)
    {
        if (hud.SocialOpen && what != "add_seat")
        {
            hud.ShowSocial(SocialNow(failure, warning: true), tab: null);
        }
        else if (what != "list")
        {
            hud.ShowToast(FriendsTitle, failure);
        }
        else
        {
            return;
        }

        if (what != "list")
        {
            PlayRefusal();
        }
    }
}
