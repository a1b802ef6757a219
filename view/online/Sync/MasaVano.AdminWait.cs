namespace Vano.View;

// One request held open at the server, which answers when an administrator has done something to the account.
public sealed partial class MasaVano
{
    private const float WaitFirst = 3f;
    private const float WaitInShowcase = 2f;
    private const float WaitAfterChanges = 1.5f;
    private const float WaitAfterRefusal = 6f;
    private const float WaitAfterFailure = 8f;

    /// <summary>A round of the poll that ends sooner waits out the rest: a server that answers at once is not asked again at once.</summary>
    private const float ShortestWaitRound = 2f;

    private ServiceCall? waitRequest;

    /// <summary>The running wait was cut short because the game went to the background.</summary>
    private bool waitAborted;

    /// <summary>The game is in the background.</summary>
    private bool inBackground;

    /// <summary>Runs for as long as the game. What the server has is fetched by a sync, and applied from its answer only.</summary>
    private IEnumerable<Wait> WaitForAdmin()
    {
        yield return Wait.RealSeconds(WaitFirst);
        while (true)
        {
            while (showcase)
            {
                yield return Wait.RealSeconds(WaitInShowcase);
            }

            EnsureAccount();
            var started = RealNow;
            SyncResponse? answer;
            bool reached;
            using (var call = Post(Service.AdminWait, new SyncRequest { Id = profil.Id, Key = profil.Key, LastOp = profil.LastOp }))
            {
                (waitAborted, waitRequest) = (false, call);
                yield return call.Ended;
                waitRequest = null;
                (reached, answer) = (call.Succeeded, call.Read<SyncResponse>());
            }

            if (waitAborted)
            {
                waitAborted = false;
                yield return Wait.Until(() => !inBackground);
                continue;
            }

            if (answer is { Ok: true })
            {
                SyncAccount(where: null, force: true);
                yield return Wait.RealSeconds(WaitAfterChanges);
            }
            else if (answer is { Error.Length: > 0 })
            {
                SyncAccount(where: null, force: true);
                yield return Wait.RealSeconds(WaitAfterRefusal);
            }
            else if (!reached)
            {
                yield return Wait.RealSeconds(WaitAfterFailure);
            }
            else if (RealNow - started < ShortestWaitRound)
            {
                yield return Wait.RealSeconds(ShortestWaitRound - (float)(RealNow - started));
            }
        }
    }

    /// <summary>The wait is dropped while the game is in the background, and a new one starts on its return.</summary>
    private void PauseAdminWait(bool paused)
    {
        inBackground = paused;
        if (paused && waitRequest is not null)
        {
            waitAborted = true;
            waitRequest.Abort();
        }
    }
}
