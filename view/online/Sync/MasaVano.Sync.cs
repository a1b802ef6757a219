namespace Vano.View;

// The profile in step with the server: one sync at a time, its request, and the order in which its answer is handed out.
public sealed partial class MasaVano
{
    private const float SyncEvery = 20f;
    private const float HeartbeatSeconds = 60f;
    private const int Proto = 6;

    /// <summary>No action is queued and no server table is asked for.</summary>
    private bool syncPaused;

    /// <summary>A made-up profile is on show, which the server must never hear of.</summary>
    private bool showcase;

    /// <summary>The item bought last, until the server's copy of the profile confirms it.</summary>
    private string? pendingBuy;

    /// <summary>Where the player is, in words for the server.</summary>
    private string syncWhere = "meniu";

    private bool syncing;

    /// <summary>A forced sync is due when the running one ends.</summary>
    private bool syncAgain;

    /// <summary>When the last sync began, in real time.</summary>
    private double lastSyncAt = -1000;

    /// <summary>A sync of this run got through: the launch was told.</summary>
    private bool launchSent;

    /// <summary>The next sync makes this device the one that holds the account.</summary>
    private bool takeSession;

    /// <summary>Asks for a sync; one that is asked for while another runs follows it.</summary>
    /// <param name="where">Where the player is now; null keeps the last place.</param>
    /// <param name="force">Even within 20 s of the last one.</param>
    private void SyncAccount(string? where, bool force)
    {
        var moved = where is not null && where != syncWhere;
        syncWhere = where ?? syncWhere;
        if (showcase || (!force && !moved && RealNow - lastSyncAt < SyncEvery))
        {
            return;
        }

        if (syncing)
        {
            syncAgain = true;
            return;
        }

        StartTask(SyncRoutine());
    }

    /// <summary>A sync at least every minute; the first frame starts one.</summary>
    private void SyncHeartbeat()
    {
        if (RealNow - lastSyncAt > HeartbeatSeconds)
        {
            SyncAccount(where: null, force: true);
        }
    }

    private IEnumerable<Wait> SyncRoutine()
    {
        syncing = true;
        lastSyncAt = RealNow;
        EnsureAccount();
        var request = SyncRequestNow();
        var (asked, takeAsked, eventsSent) = (request.Id, takeSession, request.Events.Length);
        SyncResponse? answer;
        using (var call = Post(Service.Sync, request))
        {
            yield return call.Ended;
            answer = call.Read<SyncResponse>();
            // An answer for an account that has been left since says nothing of this one.
            if (call.Succeeded && asked == profil.Id)
            {
                launchSent |= request.Launch;
                takeSession &= !takeAsked;
                syncEvents.RemoveRange(0, Math.Min(eventsSent, syncEvents.Count));
            }
        }

        // What the answer sets off asks for a sync of its own only once the whole answer is taken: one built before its
        // operations are applied would bring them back, to be applied and told again.
        try
        {
            if (answer is not null && asked == profil.Id)
            {
                HandOut(answer);
            }
        }
        finally
        {
            syncing = false;
        }

        if (syncAgain)
        {
            syncAgain = false;
            SyncAccount(where: null, force: true);
        }
    }

    private SyncRequest SyncRequestNow() => new()
    {
        Id = profil.Id,
        Key = profil.Key,
        Name = MyName,
        Avatar = profil.Avatar,
        Felt = profil.Felt,
        Rack = profil.Rack,
        Frame = profil.Frame,
        Where = syncWhere,
        Version = host.Device.AppVersion,
        Catalog = Shop.Signature,
        Take = takeSession || !launchSent,
        Proto = Proto,
        Seq = Queue.Next,
        Actions = syncPaused ? [] : [.. Queue.List],
        Import = needImport && !syncPaused ? Json.Write(profil) : "",
        Device = DeviceText,
        Notify = NotifyMask,
        Events = [.. syncEvents],
        Launch = !launchSent,
        Level = profil.Level,
        Xp = profil.Xp,
        Chips = profil.Chips,
        RoundsPlayed = profil.RoundsPlayed,
        RoundsClosed = profil.RoundsClosed,
        RoundsLeft = profil.RoundsLeft,
        TablesPlayed = profil.TablesPlayed,
        Achievements = profil.Achievements.Count,
        LastOp = profil.LastOp,
        Owned = [.. profil.Owned],
    };

    private string DeviceText => $"{host.Device.Model} · {host.Device.SystemName}";

    /// <summary>The answer's parts go to their owners in one order: the server's profile and its operations come last.</summary>
    internal void HandOut(SyncResponse answer)
    {
        if (answer.LoggedOut && !syncPaused)
        {
            BecomeGuest("Ai fost delogat: contul a fost deschis cu parola pe alt dispozitiv");
            return;
        }

        if (!answer.Ok)
        {
            return;
        }

        TakeSocialNews(answer);
        TakeAwards(answer);
        TakeEvent(answer);
        TakeNews(answer);
        TakeBotNames(answer);
        TakeServerVersion(answer);
        PushRefresh();
        TakeServerProfile(answer);
        if (answer.Ops.Length > 0)
        {
            ApplyAdminOps(answer.Ops);
        }
    }
}
