namespace Vano.View;

/// <summary>The game's rewarded ads ("reclame"), one at a time.</summary>
internal static class ReclameVano
{
    private const int RealAds = 0;
    private const int FakeWatched = 1;
    private const float FakeSeconds = 0.6f;

    private static ReclameAndroid? ads;

    /// <summary>For automation: 0 shows real ads, 1 fakes a watched one, 2 one that was closed early.</summary>
    public static int TestMode { get; set; }

    public static bool Busy { get; private set; }

    /// <summary>The last attempt found no ad, as opposed to one that was closed before its end.</summary>
    public static bool NoneFound { get; private set; }

    public static bool Available => TestMode != RealAds || ads is { Supported: true };

    /// <summary>Starts afresh on a game's ads.</summary>
    public static void Use(ReclameAndroid source) => (ads, TestMode, Busy, NoneFound) = (source, RealAds, false, false);

    /// <param name="done">Told whether the ad was watched to its end.</param>
    public static void Show(TaskRunner host, Action<bool> done)
    {
        if (Busy)
        {
            done(false);
            return;
        }

        Busy = true;
        host.Start(Run(done));
    }

    /// <summary>Starts loading an ad that the player may soon ask for.</summary>
    public static void Warm()
    {
        if (TestMode == RealAds && !Busy)
        {
            ads?.Load();
        }
    }

    private static IEnumerable<Wait> Run(Action<bool> done)
    {
        var rewarded = false;
        NoneFound = false;
        if (TestMode != RealAds)
        {
            yield return Wait.RealSeconds(FakeSeconds);
            rewarded = TestMode == FakeWatched;
        }
        else if (ads is { Supported: true })
        {
            yield return Wait.For(ads.Show(watched => rewarded = watched, found => NoneFound = !found));
        }
        else
        {
            NoneFound = true;
        }

        Busy = false;
        done(rewarded);
    }
}
