namespace Vano.View;

// The social parts of a sync's answer: friends' requests, invitations, join asks, chat, the club and the evening tournament.
public sealed partial class MasaVano
{
    private const int FewNews = 2;

    /// <summary>Who asks to be let in at the player's table, each with a friend of theirs who sits at it (or "").</summary>
    private readonly Queue<(string Asker, string Via)> joinAsks = new();

    /// <summary>A join ask is on screen, until the frame in which no question is.</summary>
    private bool joinAskShown;

    private void TakeSocialNews(SyncResponse answer)
    {
        if (answer.FriendReqs != friendReqs || answer.ChatUnread != chatUnread)
        {
            (friendReqs, chatUnread) = (answer.FriendReqs, answer.ChatUnread);
            hud.SetSocialDot(SocialCount);
        }

        TakeChatNews(answer);
        TakeClubNews(answer);
        TakeEveningNews(answer);
        TellSocialNews(answer.Social);
        // An invitation to the table that the player has meanwhile sat down at, by its code or its row, says nothing true.
        var invited = answer is { InviteCode.Length: > 0, InviteFrom.Length: > 0 } && answer.InviteCode != room?.Code;
        foreach (var text in answer.Social.Where(text => text.StartsWith("Gazda mesei", StringComparison.Ordinal)
            || text.StartsWith("Masa la care", StringComparison.Ordinal)))
        {
            askedAt.Clear();
            if (hud.PlayerOpen && sheet is { Known: true, IsMe: false })
            {
                sheet = sheet with { Hint = OutsideText.Insert(text) + ".", HintWarning = true };
                ShowSheet();
            }
        }

        foreach (var (i, asker) in answer.JoinAskFrom.Index())
        {
            joinAsks.Enqueue((asker, answer.JoinAskVia.ElementAtOrDefault(i) ?? ""));
        }

        if (answer.JoinAskFrom.Length > 0 || answer.Social.Length > 0 || invited)
        {
            sound.Play("bonus", 0.6f);
        }

        if (invited)
        {
            ShowInvite(answer.InviteFrom, answer.InviteCode, answer.InviteApproved);
        }

        if ((answer.Social.Length > 0 || invited) && (hud.SocialOpen || hud.PlayerOpen))
        {
            StartTask(SocialRoutine("list"));
        }
    }

    /// <summary>A few news are told one by one; more are only counted.</summary>
    private void TellSocialNews(string[] news)
    {
        if (news.Length > FewNews)
        {
            hud.ShowToast(FriendsTitle, $"Ai {news.Length} vești noi: le găsești la Prieteni");
            return;
        }

        foreach (var text in news)
        {
            hud.ShowToast(FriendsTitle, OutsideText.Insert(text));
        }
    }

    /// <summary>Asks at once when the player is free at the menu, and otherwise says that the invitation waits.</summary>
    private void ShowInvite(string from, string code, bool approved)
    {
        var inviter = OutsideText.Insert(from);
        if (CanJoinNow(out _) && hud.MenuOpen && !hud.FriendsOpen && !hud.ConfirmOpen)
        {
            hud.ShowConfirm(
                inviter + (approved ? " te-a primit la masă" : " te cheamă la masă"),
                "Intri acum la masa cu prietenii?\nDacă nu, invitația te așteaptă 5 minute la Prieteni.",
                "Intră la masă", "Nu acum", onYes: ForThisAccount(() => OnSocialJoin(code)));
        }
        else
        {
            hud.ShowToast(FriendsTitle, inviter + (approved ? " te-a primit la masă." : " te cheamă la o masă cu prietenii.")
                + " Invitația te așteaptă 5 minute la Prieteni.");
        }
    }

    /// <summary>Asks the host about one asker at a time, each once no other question is open.</summary>
    private void JoinAskTick()
    {
        if (joinAsks.Count == 0 && !joinAskShown)
        {
            return;
        }

        if (!Friends)
        {
            joinAsks.Clear();
            joinAskShown = false;
            return;
        }

        if (hud.ConfirmOpen)
        {
            return;
        }

        joinAskShown = false;
        if (!joinAsks.TryDequeue(out var ask) || SitsHere(ask.Asker))
        {
            return; // one who came in by the table's code or an invitation meanwhile asks for nothing any more
        }

        joinAskShown = true;
        var asker = OutsideText.Insert(ask.Asker);
        var how = ask.Via.Length == 0
            ? " e prietenul tău și cere să intre la masa ta."
            : " e prieten cu " + OutsideText.Insert(ask.Via) + ", care stă la masa ta.";
        hud.ShowConfirm(
            asker + " vrea să intre la masă", InGold(asker) + how + "\nÎl primești?", "Primește", "Refuză",
            onYes: () => AnswerJoinAsk("join_yes", ask.Asker),
            onNo: () => AnswerJoinAsk("join_no", ask.Asker));
    }

    /// <summary>The host's answer, unless the asker has sat down while the question was up: a refusal would tell them, at the
    /// table, that they were not let in.</summary>
    private void AnswerJoinAsk(string what, string asker)
    {
        if (!SitsHere(asker))
        {
            StartTask(SocialRoutine(what, asker));
        }
    }

    private bool SitsHere(string name) =>
        Friends && room!.Players.Any(player => player is { Left: false, Account: true } && player.Name == name);
}
