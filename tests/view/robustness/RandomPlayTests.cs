using Xunit.Abstractions;

namespace Vano.View.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int UsualSeeds = 5;
    private const int UsualActions = 2000;

    // At a server the game keeps close to real time, so the ordinary suite plays it only briefly.
    private const int UsualOnlineSeeds = 1;
    private const int UsualOnlineActions = 250;

    /// <summary>The fewest seeds of a run at a server that is held to get everywhere that online play adds.</summary>
    private const int OnlineSeedsThatReachAll = 30;

    /// <summary>
    /// Only a server, a saved account or a probe opens these; the mail dialog, without a server, only a small button that is
    /// seldom hit.
    /// </summary>
    private static readonly Type[] ScreensOutOfReach =
    [
        typeof(AwardScreen), typeof(LeagueUpScreen), typeof(ReactionPicker), typeof(UnsafeAreaOverlay), typeof(CountdownScreen),
        typeof(BusyOverlay), typeof(BannedScreen), typeof(ChatScreen), typeof(MailDialog), typeof(GiftScreen),
        typeof(ReportScreen), typeof(ClubCreateScreen),
    ];

    private static readonly string[] Milestones =
    [
        "lesson 1 finished", "lesson 2 finished", "deal", "round lost", "move: meld", "move: add to a meld",
        "tile dragged at random", "profile: item bought", "check: tiles in their places",
    ];

    /// <summary>What play at a server gets to that play without one cannot.</summary>
    private static readonly Type[] OnlineScreensInReach =
    [
        typeof(ChatScreen), typeof(GiftScreen), typeof(ReportScreen), typeof(MailDialog), typeof(ClubCreateScreen),
        typeof(ReactionPicker),
    ];

    private static readonly string[] OnlineMilestones =
    [
        "online: a saved account", "online: a saved account with a second game", "table: the server's bots",
        "table: friends", "check: the server holds the profile",
    ];

    private static IEnumerable<string> OnlineScreens => OnlineScreensInReach.Select(type => $"screen: {type.Name}");

    private static IEnumerable<string> Screens => typeof(HudScreen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(HudScreen)) && !type.IsAbstract)
        .Except(ScreensOutOfReach)
        .Select(type => $"screen: {type.Name}");

    /// <summary>tests/scripts/random-play.sh runs this for longer, through the three settings.</summary>
    [Fact]
    public void Random_play_breaks_nothing()
    {
        var reach = new Reach();
        var seeds = Enumerable.Range(RunSettings.Number("VANO_FIRST_SEED", 1), RunSettings.Number("VANO_SEEDS", UsualSeeds)).ToList();
        var failures = seeds.Select(seed => Record.Exception(() => Play(seed, reach))).OfType<Exception>().ToList();

        output.WriteLine(reach.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));

        // A seed that is played again by itself need not get everywhere.
        if (seeds.Count >= UsualSeeds)
        {
            Assert.Empty(Screens.Concat(Milestones).Except(reach.Reached));
        }
    }

    /// <summary>The same at a server of the session's own: tests/scripts/random-play.sh runs it with "online".</summary>
    [Fact]
    public void Random_play_at_a_server_breaks_nothing()
    {
        var reach = new Reach();
        var seeds = Enumerable.Range(RunSettings.Number("VANO_FIRST_SEED", 1), RunSettings.Number("VANO_SEEDS", UsualOnlineSeeds))
            .ToList();
        var actions = RunSettings.Number("VANO_ACTIONS", UsualOnlineActions);
        var failures = seeds.Select(seed => Record.Exception(() => Play(seed, reach, actions, online: true)))
            .OfType<Exception>().ToList();

        output.WriteLine(reach.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        if (seeds.Count >= OnlineSeedsThatReachAll)
        {
            Assert.Empty(OnlineScreens.Concat(OnlineMilestones).Except(reach.Reached));
        }
    }

    private static void Play(int seed, Reach reach) =>
        Play(seed, reach, RunSettings.Number("VANO_ACTIONS", UsualActions), online: false);

    private static void Play(int seed, Reach reach, int actions, bool online)
    {
        using var session = new RandomSession(seed, reach, online: online);
        session.Play(actions);

        // A failure that the game survives, such as a hint's, shows only as a warning.
        Assert.DoesNotContain(session.Logged, entry => entry.Level > LogLevel.Info);
    }
}
