namespace Vano.View;

// The player's friends live at the server. Every answer of the friends service brings all their lists, which replace the kept ones.
public sealed partial class MasaVano
{
    private const string FriendsTitle = "PRIETENI";
    private const int LeastSearch = 3;
    private const float InviteSeconds = 300f;

    /// <summary>The last friends or chat answer that was taken; null before the first.</summary>
    internal SocialResponse? socialData;
    private bool socialLoading;

    /// <summary>Friend requests received.</summary>
    private int friendReqs;

    /// <summary>Private messages not read yet, from every friend.</summary>
    private int chatUnread;

    /// <summary>When each friend was asked to the friends' table of <see cref="invitedCode"/>, in real time.</summary>
    private readonly Dictionary<string, double> invitedAt = [];
    private string invitedCode = "";

    /// <summary>When the player asked each friend to be let in at their table, in real time.</summary>
    private readonly Dictionary<string, double> askedAt = [];

    /// <summary>The changes asked of the friends service whose answers have not come, each a verb and a player's name.</summary>
    private readonly HashSet<(string What, string Name)> socialAsking = [];

    /// <summary>The number of the latest search; an earlier one's answer is dropped.</summary>
    private int searchAsk;

    /// <summary>The player sits at a friends' table: one that neither the server's bots nor strangers fill.</summary>
    private bool Friends => room is { IsStaked: false };

    /// <summary>The friends' table takes invitations: it waits for its round and has a free seat.</summary>
    private bool CanInviteNow => room is { IsStaked: false, State: not "playing" } table && table.Players.Length < table.Seats;

    private void WireFriends()
    {
        hud.OnSocialOpen = Clicked(OnSocialOpen);
        hud.OnSocialAction = WithClick<SocialVerb, string>(OnSocialAction);
        hud.OnSocialSearch = WithClick<string>(OnSocialSearch);
    }

    /// <summary>Whether the player may go to a friend's table now, and why not.</summary>
    private bool CanJoinNow(out string why)
    {
        why = room switch
        {
            { Bots: true } => "Ești la o masă cu boți. Părăsește-o întâi.",
            { Public: true } => "Ești la o masă publică. Părăsește-o întâi.",
            not null => "Ești deja la o masă cu prietenii. Părăsește-o întâi.",
            null when sessionBusy => "Contul e deschis pe alt dispozitiv.",
            _ when hud.MenuOpen || (RoundOver && !hud.RoundEndOpen) => "",
            _ => "Ești la o masă. Termină runda și părăsește masa, apoi intră de la Prieteni: invitația ține 5 minute.",
        };
        return why.Length == 0;
    }

    private void OnSocialOpen()
    {
        if (!MyVerified)
        {
            hud.ShowSocial(new SocialInfo { Guest = true }, SocialTab.Friends);
            return;
        }

        // The request goes first, so that the window says it is loading rather than that there is nobody.
        StartTask(SocialRoutine("list"));
        hud.ShowSocial(SocialNow("", warning: false), room is null && friendReqs > 0 ? SocialTab.Requests : SocialTab.Friends);
    }

    private void OnSocialAction(SocialVerb verb, string name)
    {
        if (verb == SocialVerb.Remove)
        {
            AskRemoveFriend(name);
        }
        else if (verb == SocialVerb.AskJoin && !CanJoinNow(out var why))
        {
            hud.ShowSocial(SocialNow(why, warning: true), tab: null);
            PlayRefusal();
        }
        else
        {
            StartTask(SocialRoutine(SocialVerbs.Wire(verb), name));
        }
    }

    private void OnSocialSearch(string typed)
    {
        var text = typed.Trim();
        if (text.Length >= LeastSearch)
        {
            StartTask(SocialRoutine("search", text: text));
        }
        else
        {
            hud.SetSocialHint("Scrie cel puțin 3 litere din nume.", warning: true);
            PlayRefusal();
        }
    }

    /// <summary>Asks twice before a friendship ends, for it takes a new request on both sides to mend.</summary>
    private void AskRemoveFriend(string name)
    {
        var friend = InGold(OutsideText.Insert(name));
        var remove = ForThisAccount(() => StartTask(SocialRoutine("remove", name)));
        hud.ShowConfirm(
            "Ștergi prietenul?",
            friend + " dispare din lista ta, iar tu dintr-a lui.\nCa să fiți iar prieteni e nevoie de o cerere nouă.",
            "Șterge", "Renunță", onYes: ForThisAccount(() => hud.ShowConfirm(
                "Ești sigur?",
                "Tu și " + friend + " nu mai sunteți prieteni după asta.\nNu vă mai puteți chema unul pe altul la masă.",
                "Da, șterge-l", "Nu, rămâne", onYes: remove, danger: true, mirror: true)),
            danger: true);
    }

    private SocialInfo SocialNow(string hint, bool warning)
    {
        var data = socialData ?? new SocialResponse();
        return new SocialInfo
        {
            Friends = FriendEntries(),
            Incoming = SocialEntry.Entries(data.Incoming),
            Outgoing = SocialEntry.Entries(data.Outgoing),
            Invites = room is null ? SocialEntry.Entries(data.Invites) : [],
            Found = SocialEntry.Entries(data.Found),
            Blocked = SocialEntry.Entries(data.Blocked),
            Recent = SocialEntry.Entries(data.Recent),
            AtTable = Friends,
            CanInvite = CanInviteNow,
            Loading = socialData is null && socialLoading,
            Hint = hint,
            HintWarning = warning,
        };
    }

    /// <summary>The friends, each marked when they sit at the player's table or were just asked to it.</summary>
    private SocialEntry[] FriendEntries()
    {
        var rows = SocialEntry.Entries(socialData?.Friends);
        if (room is not { IsStaked: false, Players: { } players })
        {
            return rows;
        }

        KeepInvitesOf(room.Code);
        return Array.ConvertAll(rows, row =>
        {
            var seated = Array.Exists(players, player => player is { Left: false, Account: true } && player.Name == row.Name);
            return row with { AtTable = seated, Invited = !seated && RecentlyInvited(row.Name) };
        });
    }

    /// <summary>Invitations to another table than this one mean nothing here.</summary>
    private void KeepInvitesOf(string code)
    {
        if (invitedCode != code)
        {
            invitedAt.Clear();
            invitedCode = code;
        }
    }

    private bool RecentlyInvited(string name) =>
        invitedAt.TryGetValue(name, out var at) && RealNow - at < InviteSeconds;

    /// <summary>Shows the counts of friend requests and unread messages on the menu's friends button.</summary>
    private void TakeSocialCounts(SocialResponse answer)
    {
        friendReqs = answer.Incoming.Length;
        chatUnread = UnreadIn(answer);
        hud.SetSocialDot(SocialCount);
    }

    /// <summary>What the friends button counts; the server's figures may be any size, so it never wraps round.</summary>
    private int SocialCount => (int)Math.Clamp((long)friendReqs + chatUnread, 0, int.MaxValue);

    private static int UnreadIn(SocialResponse? answer)
    {
        long unread = 0;
        foreach (var friend in answer?.Friends ?? [])
        {
            unread += friend.Unread;
        }

        return (int)Math.Clamp(unread, 0, int.MaxValue);
    }

    /// <summary>
    /// A search's results stay on screen through later answers until the next search replaces them; with <paramref name="recompute"/>
    /// each shows what the player now is to them.
    /// </summary>
    private SocialResponse WithFoundKept(SocialResponse answer, bool recompute)
    {
        if (socialData is { Found.Length: > 0 } kept)
        {
            answer.Found = recompute
                ? [.. kept.Found.Select(found => found.WithRel(Relation.Of(found.Name, answer)))]
                : kept.Found;
        }

        return answer;
    }

    /// <summary>Forgets every friend, request and conversation, for another account now holds the device.</summary>
    private void ForgetFriends()
    {
        socialData = null;
        socialLoading = false;
        friendReqs = chatUnread = 0;
        invitedAt.Clear();
        askedAt.Clear();
        socialAsking.Clear();
        invitedCode = "";
        hud.HideSocial();
        hud.SetSocialDot(0);
    }
}
