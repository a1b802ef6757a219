namespace Vano.View;

// Clubs live at the server; the game asks and shows. Requests that the player starts run one at a time; the window's refresh
// every 8 s and the sync's news ask quietly, and a quiet answer counts only while no other request was started after it.
public sealed partial class MasaVano
{
    private const float ClubEvery = 8f;
    private const string ClubSavedOnly = "Cluburile sunt pentru jucătorii cu cont salvat: salvează-ți contul din „Contul meu”.";

    private ClubResponse? clubData;
    private bool clubLoading;

    /// <summary>A request that the player made is running; the next one waits for it.</summary>
    private bool clubBusy;

    private int clubUnread;

    /// <summary>The number of the newest request; an older quiet one's answer is dropped.</summary>
    private int clubAsk;

    private string clubHint = "";
    private bool clubHintBad;
    private WaitingTask? clubLoop;

    /// <summary>A "create" or "join" is queued or on its way; another press would only end as a refusal over its success.</summary>
    private bool clubJoining;

    /// <summary>Messages queued or on their way, so that a second press of the same one sends nothing.</summary>
    private readonly List<string> clubSaying = [];

    /// <summary>The clubs a search found, kept over the quiet refreshes until the search is emptied or the window reopens.</summary>
    private ClubRow[]? clubFound;

    private bool InClub => clubData is { InClub: true, Club: not null };

    private ClubWindow ClubNow => new(clubData, clubLoading, clubHint, clubHintBad, clubUnread);

    private bool ClubReading => hud.ClubOpen && InClub && hud.ClubTab == 1;

    private void WireClub()
    {
        hud.OnClubOpen = Clicked(OnOpenClub);
        hud.OnClubDo = OnClubDo;
        hud.OnClubCreate = OnClubCreate;
        hud.OnClubClosed = OnClubClosed;
    }

    private void OnOpenClub()
    {
        MarkActive();
        (clubHint, clubFound, clubLoading) = ("", null, true);
        hud.ShowClub(ClubNow, toNewest: false);
        StartTask(ClubRoutine("get", "", quiet: false));
        clubLoop?.Stop();
        clubLoop = StartTask(ClubLoop());
    }

    private void OnClubDo(ClubAct what, string arg)
    {
        MarkActive();
        switch (what)
        {
            case ClubAct.Tab:
                clubHint = "";
                if (arg == "1" && InClub)
                {
                    clubUnread = 0;
                    hud.SetMenuClubDot(false);
                    hud.ShowClub(ClubNow, toNewest: false); // the other tabs no longer count what is now read
                    StartTask(ClubRoutine("read", "", quiet: true));
                }

                break;
            case ClubAct.CreateOpen:
                if (!MyVerified)
                {
                    ClubRefuse(ClubSavedOnly);
                }
                else if (profil.Level < Economy.ClubMinLevel)
                {
                    ClubRefuse($"Poți înființa un club de la nivelul {Economy.ClubMinLevel}. Până atunci poți intra într-unul.");
                }
                else
                {
                    hud.ShowClubCreate(profil.Chips, null);
                }

                break;
            case ClubAct.Join:
                if (!MyVerified)
                {
                    ClubRefuse(ClubSavedOnly);
                }
                else if (!clubJoining)
                {
                    clubJoining = true;
                    StartTask(ClubRoutine("join", arg, quiet: false));
                }

                break;
            case ClubAct.Leave:
                hud.ShowConfirm(
                    "Ieși din club?",
                    clubData?.Club is { Members.Length: <= 1 } && InClub
                        ? "Ești singurul membru: clubul dispare odată cu tine."
                        : "Experiența adunată de tine în club săptămâna asta nu se mai numără la premiul tău.",
                    "Ies din club", "Rămân", onYes: ForThisAccount(() => StartTask(ClubRoutine("leave", "", quiet: false))), danger: true);
                break;
            case ClubAct.Kick:
                hud.ShowConfirm(
                    "Îl scoți pe " + OutsideText.Insert(arg) + " din club?", "Nu va putea intra la loc o zi.",
                    "Scoate-l", "Renunță", onYes: ForThisAccount(() => StartTask(ClubRoutine("kick", arg, quiet: false))), danger: true);
                break;
            case ClubAct.Say:
                if (!clubSaying.Contains(arg))
                {
                    clubSaying.Add(arg);
                    StartTask(ClubRoutine("say", arg, quiet: false));
                }

                break;
            case ClubAct.List:
                StartTask(ClubRoutine("list", arg, quiet: false));
                break;
            case ClubAct.Open:
                StartTask(ClubRoutine("open", arg, quiet: false));
                break;
        }
    }

    private void OnClubCreate(string name, int emblem)
    {
        MarkActive();
        if (!clubJoining)
        {
            clubJoining = true;
            StartTask(ClubRoutine("create", name, quiet: false, emblem));
        }
    }

    private void OnClubClosed()
    {
        clubLoop?.Stop();
        clubLoop = null;
    }

    /// <summary>An open founding window tells the chips that the player has now, and its button goes by them.</summary>
    private void RefreshOpenClubCreate()
    {
        if (hud.ClubCreateOpen)
        {
            hud.ShowClubCreate(profil.Chips, null);
        }
    }

    private void ClubRefuse(string why)
    {
        (clubHint, clubHintBad) = (why, true);
        hud.ShowClub(ClubNow, toNewest: false);
        PlayRefusal();
    }

    private IEnumerable<Wait> ClubRoutine(string what, string arg, bool quiet, int emblem = 0)
    {
        EnsureAccount();
        var account = profil.Id;
        while (!quiet && clubBusy)
        {
            yield return Wait.NextFrame;
        }

        if (profil.Id != account)
        {
            // Asked for by the account that was left: nothing goes out in the next one's name, and its marks go with it.
            clubJoining &= what is not ("create" or "join");
            _ = what == "say" && clubSaying.Remove(arg);
            yield break;
        }

        clubBusy |= !quiet;
        var ticket = ++clubAsk;
        var request = new ClubRequest { Id = profil.Id, Key = profil.Key, Do = what, Emblem = what == "create" ? emblem : 0 };
        request.Club = what == "join" ? arg : "";
        request.Name = what is "kick" or "create" ? arg : "";
        request.Open = what == "open" && arg == "1";
        request.Text = what is "join" or "kick" or "create" or "open" ? "" : arg;

        ClubResponse? answer;
        string? failure;
        using (var call = Post(Service.Club, request))
        {
            yield return call.Ended;
            answer = call.Read<ClubResponse>();
            failure = call.Told(answer);
        }

        clubLoading = false;
        if (!quiet)
        {
            clubBusy = false;
            clubJoining &= what is not ("create" or "join");
            _ = what == "say" && clubSaying.Remove(arg);
        }

        if (profil.Id != account)
        {
            yield break;
        }

        if (quiet)
        {
            TakeQuietClub(ticket, answer);
        }
        else if (failure is null)
        {
            TakeClubAnswer(what, arg, answer!);
        }
        else
        {
            ClubFailed(what, failure);
        }
    }

    private void TakeQuietClub(int ticket, ClubResponse? answer)
    {
        if (ticket != clubAsk || answer is not { Ok: true } || !hud.ClubOpen)
        {
            return;
        }

        if (clubFound is not null)
        {
            // The clubs found stay listed, each as the ranking now tells of it: closed, full or grown since the search.
            clubFound = [.. clubFound.Select(found => Array.Find(answer.List, row => row.Id == found.Id) ?? found)];
            answer.List = clubFound;
        }

        clubData = answer;
        if (ClubReading)
        {
            clubUnread = 0;
            hud.SetMenuClubDot(false);
        }

        hud.ShowClub(ClubNow, toNewest: false);
    }

    private void TakeClubAnswer(string what, string arg, ClubResponse answer)
    {
        clubData = answer;
        clubFound = what == "list" && arg.Length > 0 ? answer.List : null;
        clubHint = answer.Text.Length > 0 ? OutsideText.Insert(answer.Text) : "";
        clubHintBad = what == "list" && answer.Text.Length > 0;
        if (what == "create")
        {
            hud.HideClubCreate();
        }

        if (what is "say" or "leave" || ClubReading)
        {
            clubUnread = 0;
            hud.SetMenuClubDot(false);
        }

        if (what == "say")
        {
            // The field may be on another tab, or the window closed, by now: it must not offer the message to be said again.
            hud.ClubSaid(arg);
        }

        if (hud.ClubOpen)
        {
            hud.ShowClub(ClubNow, toNewest: what == "say");
        }

        if (what is "create" or "join")
        {
            sound.Play("bonus", 0.6f);
        }
        else if (what is not ("get" or "list"))
        {
            sound.Play("clic", 0.6f);
        }
    }

    private void ClubFailed(string what, string failure)
    {
        PlayRefusal();
        if (what == "create" && hud.ClubCreateOpen)
        {
            hud.ShowClubCreate(profil.Chips, failure);
            return;
        }

        (clubHint, clubHintBad) = (failure, true);
        if (hud.ClubOpen)
        {
            hud.ShowClub(ClubNow, toNewest: false);
        }
    }

    private IEnumerable<Wait> ClubLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ClubEvery);
            if (!hud.ClubOpen)
            {
                clubLoop = null;
                yield break;
            }

            if (!clubBusy && !hud.ClubCreateOpen)
            {
                yield return Wait.For(ClubRoutine(ClubReading ? "read" : "get", "", quiet: true));
            }
        }
    }

    /// <summary>The club's part of a sync answer: the dot of unread messages, and a refresh when there are more.</summary>
    private void TakeClubNews(SyncResponse answer)
    {
        var rose = answer.ClubUnread > clubUnread;
        clubUnread = answer.ClubUnread;
        var reading = ClubReading;

        // Also when the count is the same: messages counted while the player was reading stay unread when reading them failed.
        hud.SetMenuClubDot(!reading && clubUnread > 0);
        if (rose && hud.ClubOpen && !clubBusy)
        {
            StartTask(ClubRoutine(reading ? "read" : "get", "", quiet: true));
        }
    }

    /// <summary>Drops everything known of the club, as for another account.</summary>
    private void ForgetClub()
    {
        (clubData, clubHint, clubFound, clubUnread) = (null, "", null, 0);
        clubAsk++;
        hud.HideClub();
        hud.SetMenuClubDot(false);
    }
}
