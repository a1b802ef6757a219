/*
 * Leads one game through the menu, the shop, the listed stops, a whole round and the history, in
 * that order. Each stop goes through Visit, which records its frames and prints the longest. Most
 * stops are lists of probe names that Call hands to the script driver one by one, while the shop
 * and the round have methods of their own. Peak memory is printed last, so it covers the whole
 * tour.
 */
namespace Vano.Bench;

/// <summary>Opens every screen and plays a round: the memory that it takes, and the longest frame at each stop.</summary>
internal static class TourBench
{
    public const string Name = "tour";

    /// <summary>Begins the name of each stop's figure, its longest frame.</summary>
    public const string LongestPrefix = "longest_";

    private const float SecondsAtEachStep = 1f;
    private const int ScrollSteps = 30;

    /// <summary>Probes with their arguments; those of a row are parted by commas.</summary>
    private static readonly (string Place, string Calls)[] Stops =
    [
        ("settings", "TestSettings, TestLanguages, TestSettingsClose"),
        ("profile", "TestProfileOpen, TestProfileScroll 0.3, TestProfileScroll 0.6, TestProfileScroll 1, TestProfileClose"),
        ("stats", "TestStatsFill 40, TestStats, TestStatsClose"),
        ("bonus", "TestMenuBonus, TestBonusClaim, TestBonusClose"),
        ("wheel", "TestWheel, TestWheelSpin, TestWheelClose"),
        ("missions", "TestMissions, TestMissionsClose"),
        ("advent", "TestAdvent, TestAdventClose"),
        ("board", "TestBoard, TestBoardClose"),
        ("awards", "TestAward 0 1 500 900, TestAwardClose, TestLeagueUp 2 1300, TestLeagueClose"),
        ("vip", "TestVip, TestVipClose"),
        ("guide", "TestGuide 0, TestGuide 1, TestGuide 2, TestGuide 3, TestGuide 4, TestGuideClose"),
        ("rename", "TestRenameOpen, TestRename Ioana"),
        ("try_on", "TestTryOn postav_bambus, TestTryOnMain"),
        ("felt", "TestWear postav_bambus"),
        ("lesson", "TestTutorial, TestTutDo, TestMenu"),
        ("setup", "TestSetup"),
    ];

    public static void Run()
    {
        // Both display and pace of the game, which disposes it; Visit records through the same
        // window.
        var window = new MeteredWindow();
        using var game = new BenchGame(window, window);
        Visit("menu", () => game.Driver.Wait(SecondsAtEachStep));
        Visit("shop", () => BrowseShop(game));
        foreach (var (place, calls) in Stops)
        {
            Visit(place, () => Call(game, calls));
        }
        Visit("round", () => PlayRound(game));
        // Comes after PlayRound, so a round has been played to its end by the time the history
        // opens.
        Visit("history", () => Call(game, "TestHistory, TestHistoryClose, TestReactOpen, TestMenu"));
        Figures.Print("memory_mb", Figures.PeakMegabytes());

        // Max throws on an empty list, so a visit must draw at least one frame.
        void Visit(string place, Action visit) =>
            Figures.Print($"{LongestPrefix}{place}_ms", window.Record(visit).Max().TotalMilliseconds);
    }

    private static void Call(BenchGame game, string calls)
    {
        // The row "TestGuide 0, TestGuideClose" becomes two calls, the first with the argument
        // "0". Rows are parted at a comma and a space, so an argument cannot hold that pair.
        foreach (var words in calls.Split(", ").Select(ScriptWords.Split))
        {
            game.Driver.Call(words[0], words[1..]);
            // Waits inside the recorded visit, so the frames that follow a call count towards the
            // longest as well as the one that opens the screen.
            game.Driver.Wait(SecondsAtEachStep);
        }
    }

    private static void BrowseShop(BenchGame game)
    {
        Call(game, "TestShop");
        // Goes by the enum's values, so a category added there is visited without a change here.
        foreach (var category in Enum.GetValues<ShopCategory>())
        {
            game.Table.TestShopTab((int)category);
            // Counts to ScrollSteps inclusive, which makes 31 frames and reaches both ends: 0 / 30
            // is 0 and 30 / 30 is 1.
            for (var step = 0; step <= ScrollSteps; step++)
            {
                // The cast keeps the fraction; in whole numbers each step before the last would
                // give 0.
                game.Table.TestShopScroll(step / (float)ScrollSteps);
                game.Driver.RunFrame();
            }
        }
        Call(game, "TestShopClose");
    }

    private static void PlayRound(BenchGame game)
    {
        const float QuickBots = 0.15f;
        const float SecondsOfEndPanel = 5f;
        game.Table.pauzaBoti = QuickBots;
        game.StartTable();
        game.LetPilotPlay();
        game.Driver.Until(game.Table.TestRoundOver);
        // Still part of the recorded visit, so frames drawn after the round's end count too.
        game.Driver.Wait(SecondsOfEndPanel);
    }
}
