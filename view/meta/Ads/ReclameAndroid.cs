namespace Vano.View;

/// <summary>Talks to a phone's provider of rewarded ads ("reclame"), if there is one and the game has an ad unit.</summary>
internal sealed class ReclameAndroid(IRewardedAds? provider, string? unitText, Clock clock)
{
    private const float LoadSeconds = 10f;

    private readonly string unit = unitText?.Trim() ?? "";
    private bool looked;
    private IRewardedAds? bridge;

    public bool Supported
    {
        get
        {
            Look();
            return bridge is not null;
        }
    }

    public void Load()
    {
        if (Supported)
        {
            Attempt(() => bridge!.Load(unit), "Vano: reclama nu a putut fi cerută: ");
        }
    }

    /// <summary>Loads an ad unless one is waiting, and shows it.</summary>
    /// <param name="done">Told whether it was watched to its end.</param>
    /// <param name="found">Told whether there was an ad to show.</param>
    public IEnumerable<Wait> Show(Action<bool> done, Action<bool> found)
    {
        var last = AdState.Failed;
        if (Supported)
        {
            // Stepped by hand, so that an error of the provider ends the show as a failed one.
            using var steps = Play(bridge!, state => last = state).GetEnumerator();
            var running = true;
            while (Attempt(() => running = steps.MoveNext(), "Vano: reclama nu a putut fi arătată: ") && running)
            {
                yield return steps.Current;
            }
        }

        found(last != AdState.Failed);
        done(last == AdState.Rewarded);
    }

    private static bool Attempt(Action call, string warning)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(warning + exception.Message);
            return false;
        }
    }

    private void Look()
    {
        if (looked)
        {
            return;
        }

        looked = true;
        if (provider is not null && unit.Length > 0 && Attempt(() => _ = provider.State, "Vano: reclamele nu au pornit: "))
        {
            bridge = provider;
        }
    }

    /// <param name="ended">Told how a shown ad ended; not called when none was shown.</param>
    private IEnumerable<Wait> Play(IRewardedAds ads, Action<AdState> ended)
    {
        ads.Reset();
        if (ads.State == AdState.Idle)
        {
            Load();
        }

        var deadline = clock.RealTime + LoadSeconds;
        while (ads.State == AdState.Loading && clock.RealTime < deadline)
        {
            yield return Wait.NextFrame;
        }

        if (ads.State != AdState.Ready)
        {
            Finish(ads, "Vano: nicio reclamă de arătat (");
            yield break;
        }

        ads.Show();
        while (ads.State == AdState.Showing)
        {
            yield return Wait.NextFrame;
        }

        ended(ads.State);
        Finish(ads, "Vano: reclama nu a putut fi arătată (");
    }

    private static void Finish(IRewardedAds ads, string failureWarning)
    {
        if (ads.State == AdState.Failed)
        {
            Log.Warning(failureWarning + ads.LastError + ")");
        }

        ads.Reset();
    }
}
