using System.Globalization;

namespace Vano.View;

// The evening tournament: its state from the sync answer and from its own service, the menu card, the start prompt and the
// seat at a tournament table. The server runs the tournament itself.
public sealed partial class MasaVano
{
    private const int EveningZeroTriesMost = 6;
    private const float EveningZeroEvery = 4f;
    private const int EveningGetEvery = 10;

    private bool eveKnown;
    private int eveState;
    private bool eveIn;
    private bool eveSat;
    private int eveCount;
    private double eveLeftAt;
    private string? eveHour;
    private bool eveToday = true;

    /// <summary>The start prompt was shown for this tournament.</summary>
    private bool eveAsked;

    /// <summary>The player was told of the start, by the prompt or a toast.</summary>
    private bool eveTold;

    /// <summary>What the menu card showed last: minutes left, or minus the seconds in the last two minutes.</summary>
    private int eveCardStamp = int.MinValue;

    private double eveZeroAt;
    private int eveZeroTries;
    private EveningResponse? eveData;
    private bool eveLoading;

    /// <summary>A request that the player made is running; the next one waits for it.</summary>
    private bool eveBusy;

    /// <summary>The changes that the player asked for, waiting or running, each with the account that asked.</summary>
    private readonly HashSet<(string Account, string Verb)> eveAsking = [];

    private string? eveHint;
    private bool eveHintBad;

    /// <summary>The number of the newest request; an older quiet one's answer is dropped.</summary>
    private int eveAsk;

    private WaitingTask? eveLoop;

    private string EveHourText => eveHour ?? $"{Economy.EveningHour}:00";

    /// <summary>Whole seconds to the tournament's next step.</summary>
    private int EveLeftNow => Math.Max(0, (int)Math.Ceiling(eveLeftAt - RealNow));

    private bool EveCanSit => eveKnown && eveState == 1 && eveIn && !eveSat;

    private EveningWindow EveningNow() => new(eveData, eveLoading, EveLeftNow, EveHourText, eveSat, eveHint, eveHintBad);

    private void TakeEvening(int state, bool isIn, bool sat, int count, int left)
    {
        var unchanged = eveKnown && state == eveState && isIn == eveIn && sat == eveSat && count == eveCount;
        (eveState, eveIn, eveSat, eveCount, eveKnown) = (state, isIn, sat, count, true);
        if (!unchanged || left > 0)
        {
            // Only news resets the count of the syncs made at a zero countdown, which would otherwise never stop.
            eveZeroTries = 0;
        }
        eveLeftAt = RealNow + left;
        if (state == 0)
        {
            var start = host.Clock.LocalIn(left + 30.0);
            eveHour = start.ToString("HH:mm", CultureInfo.InvariantCulture);
            eveToday = start.Date == host.Clock.LocalNow.Date;
            eveAsked = eveTold = false;
        }
        if (unchanged)
        {
            return;
        }

        eveCardStamp = int.MinValue;
        if (hud.MenuOpen)
        {
            hud.SetMenuCards(MenuCardsNow());
        }
    }

    /// <summary>The tournament's part of a sync answer.</summary>
    private void TakeEveningNews(SyncResponse answer)
    {
        if (answer is { EveState: 0, EveLeft: <= 0, EveIn: false, EveCount: 0 } && !eveKnown)
        {
            return;
        }

        var (known, before) = (eveKnown, eveState);
        TakeEvening(answer.EveState, answer.EveIn, answer.EveSat, answer.EveCount, answer.EveLeft);
        if (hud.EveningOpen && !eveBusy && (!known || before != eveState))
        {
            StartTask(EveningRoutine("get", quiet: true));
        }
    }

    private IEnumerable<Wait> EveningRoutine(string verb, bool quiet)
    {
        EnsureAccount();
        var account = profil.Id;
        var change = (account, verb);
        var once = !quiet && verb != "get";
        if (once && !eveAsking.Add(change))
        {
            yield break; // the same change is on its way, and a second one would only be refused over its success
        }

        while (!quiet && eveBusy)
        {
            yield return Wait.NextFrame;
        }

        if (profil.Id != account)
        {
            eveAsking.Remove(change);
            yield break; // asked for by the account that was left: nothing goes out in the next one's name
        }

        if (!quiet)
        {
            eveBusy = true;
        }

        var ticket = ++eveAsk;
        EveningResponse? answer;
        string? failure;
        using (var call = Post(Service.Evening, new EveningRequest { Id = profil.Id, Key = profil.Key, Do = verb }))
        {
            yield return call.Ended;
            answer = call.Read<EveningResponse>();
            failure = call.Told(answer);
        }

        eveBusy &= quiet;
        eveLoading = false;
        if (once)
        {
            eveAsking.Remove(change);
        }

        if (profil.Id != account)
        {
            yield break; // what that account was told is not the next one's state
        }

        if (quiet)
        {
            TakeQuietEvening(ticket, answer);
        }
        else
        {
            TakeEveningAnswer(verb, answer, failure);
        }
    }

    private void TakeQuietEvening(int ticket, EveningResponse? answer)
    {
        if (ticket == eveAsk && answer is { Ok: true })
        {
            TakeEveningData(answer);
            RedrawEvening();
        }
    }

    private void TakeEveningAnswer(string verb, EveningResponse? answer, string? failure)
    {
        if (answer is { Ok: true } or { Error.Length: > 0, Gather: > 0 })
        {
            TakeEveningData(answer);
        }

        if (failure is null)
        {
            (eveHint, eveHintBad) = (answer!.Text.Length > 0 ? OutsideText.Insert(answer.Text) : "", false);
            RedrawEvening();
            if (verb is "join" or "leave")
            {
                sound.Play(verb == "join" ? "bonus" : "clic", verb == "join" ? 0.7f : 0.6f);
                SyncAccount(null, force: true);
            }
            return;
        }

        (eveHint, eveHintBad) = (failure, true);
        if (verb != "get")
        {
            PlayRefusal();
        }
        RedrawEvening();
    }

    private void TakeEveningData(EveningResponse answer)
    {
        eveData = answer;
        TakeEvening(answer.State, answer.In, answer.State != 0 && eveSat, answer.Count, answer.Left);
    }

    private void RedrawEvening()
    {
        if (hud.EveningOpen)
        {
            hud.ShowEvening(EveningNow());
        }
    }

    private void OpenEvening()
    {
        eveHint = null;
        eveLoading = true;
        hud.ShowEvening(EveningNow());
        StartTask(EveningRoutine("get", quiet: false));
        eveLoop?.Stop();
        eveLoop = StartTask(EveningLoop());
    }

    private IEnumerable<Wait> EveningLoop()
    {
        for (var tick = 1; ; tick++)
        {
            yield return Wait.RealSeconds(1f);
            if (!hud.EveningOpen)
            {
                eveLoop = null;
                yield break;
            }

            hud.ShowEvening(EveningNow());
            if (tick % EveningGetEvery == 0 && !eveBusy)
            {
                yield return Wait.For(EveningRoutine("get", quiet: true));
            }
        }
    }

    private void OnEveningClosed()
    {
        eveLoop?.Stop();
        eveLoop = null;
    }

    private void EveningTick()
    {
        if (!eveKnown)
        {
            return;
        }

        var s = EveLeftNow;
        if (hud.MenuOpen && eveState is 0 or 1)
        {
            var stamp = s >= 120 ? s / 60 : -s;
            if (stamp != eveCardStamp)
            {
                eveCardStamp = stamp;
                hud.SetMenuCards(MenuCardsNow());
            }
        }
        if (s == 0 && eveState is 0 or 1 && eveZeroTries < EveningZeroTriesMost
            && RealNow - eveZeroAt > EveningZeroEvery && !syncPaused)
        {
            eveZeroAt = RealNow;
            eveZeroTries++;
            SyncAccount(null, force: true);
        }
        if (EveCanSit && s > 3)
        {
            PromptEvening(s);
        }
    }

    private void PromptEvening(int s)
    {
        if (MenuFree)
        {
            if (eveAsked)
            {
                return;
            }

            eveAsked = eveTold = true;
            sound.Play("randul", 0.8f);
            hud.ShowConfirm(
                "Turneul de seară începe!",
                $"Ești înscris, iar mesele pornesc în {CardFace.EveningLeft(s)}.\nIntri la masă acum?",
                "Intru la masă",
                "Nu acum",
                EnterEvening);
        }
        else if (room is not null && !eveTold)
        {
            eveTold = true;
            hud.ShowToast("TURNEUL DE SEARĂ", $"Începe acum: mai ai {CardFace.EveningLeft(s)} să intri la masă, din meniu");
        }
    }

    private void OnEveningCard()
    {
        if (EveCanSit && EveLeftNow > 1)
        {
            EnterEvening();
        }
        else
        {
            OpenEvening();
        }
    }

    private void OnEveningDo(EveningVerb verb)
    {
        MarkActive();
        switch (verb)
        {
            case EveningVerb.Quick:
                hud.HideEvening();
                ShowTableSetup(TableModes.Arena);
                break;
            case EveningVerb.Sit:
                EnterEvening();
                break;
            case EveningVerb.Join:
                JoinEvening();
                break;
            default:
                StartTask(EveningRoutine("leave", quiet: false));
                break;
        }
    }

    private void JoinEvening()
    {
        if (!MyVerified)
        {
            EveningRefuse("Turneul de seară e pentru jucătorii cu cont salvat: salvează-ți contul din „Contul meu”.");
        }
        else if (profil.Level < Economy.EveningMinLevel)
        {
            EveningRefuse($"Te poți înscrie de la nivelul {Economy.EveningMinLevel}.");
        }
        else if (profil.Chips < Economy.EveningFee)
        {
            EveningRefuse($"Taxa turneului e de {Points(Economy.EveningFee)} de jetoane, iar tu ai {Points(profil.Chips)}.");
        }
        else
        {
            hud.ShowConfirm(
                "Te înscrii la turneul de seară?",
                $"Taxa e de <color=#F2C24F>{Points(Economy.EveningFee)} de jetoane</color>.\n"
                + "Dacă nu ești în joc la ora turneului, o primești înapoi.",
                "Mă înscriu",
                "Renunță",
                () => StartTask(EveningRoutine("join", quiet: false)));
        }
    }

    private void EveningRefuse(string why)
    {
        (eveHint, eveHintBad) = (why, true);
        RedrawEvening();
        PlayRefusal();
    }

    /// <summary>Sits the player at a tournament table: the server seats the evening's players by a "quick" request.</summary>
    private void EnterEvening()
    {
        if (room is not null || botsWaiting)
        {
            return;
        }
        if (!ServerPossible)
        {
            hud.ShowToast("TURNEUL DE SEARĂ", "E nevoie de legătura cu serverul");
            return;
        }

        MarkActive();
        hud.HideMenuWindows();
        dificultateBoti = BotDifficulty.Usor;
        BuildTable(4, null);
        arenaEndTitle = null;
        eveningJoin = true;
        AskServerBots(EveningMode, null);
    }

    /// <summary>
    /// The tournament's table is left or lost: the player sits there no more, whatever the last sync said, and may sit down
    /// again while the tables gather.
    /// </summary>
    private void GiveUpEveningSeat()
    {
        if (room is { Evening: true })
        {
            eveSat = false;
        }
    }

    /// <summary>Drops everything known of the tournament, as for another account.</summary>
    private void ForgetEvening()
    {
        eveSat = eveKnown = eveIn = false;
        eveAsked = eveTold = false; // the next account is asked to sit down on its own
        (eveData, eveHint) = (null, null);
        eveAsk++;
        hud.HideEvening();
    }
}
