/*
 * Lets automation start tables, work the setup screen and ask what kind of play is running. The
 * questions about online play rest on PlayingOnline, which needs a room, while TestPractice needs
 * there to be none, so the two cannot both be true.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>
    /// The room's state alone is not enough: the answer stays false while tiles are dealt or the
    /// connection is being restored.
    /// </summary>
    private bool PlayingOnline => room is { State: "playing" } && netRoundLive && !dealing && !netReconnecting;

    public void TestStart(int players, int level) => StartTable(players, level, TableModes.Computer);

    public void TestQuick(int players, int level) => StartTable(players, level, TableModes.Public);

    public void TestArena(int players, int level) => StartTable(players, level, TableModes.Arena);

    public void TestModeReset() => host.Preferences.Remove(TableModeKey);

    public void TestPickLevel(int level) => hud.SelectSetupLevel(level);

    public void TestPickMode(int mode) => hud.SelectSetupMode(mode);

    /// <summary>
    /// True only while the friends panel is open and the public room has not begun to play.
    /// </summary>
    public bool TestQuickSearching() => room is { Public: true, State: not "playing" } && hud.FriendsOpen;

    public bool TestQuickPlaying() => room is { Public: true } && PlayingOnline;

    public bool TestBotsOnServer() => room is { Bots: true } && PlayingOnline;

    public bool TestPractice() => room is null && !botsWaiting && InPlay;

    public void TestOffline(int on) => testOffline = on != 0;

    public void TestSetup() => ShowTableSetup();

    public void TestMenu() => ShowMenu();

    public void TestNewTable() => OnNewTable();

    public string TestBotNames()
    {
        // TakenBotNames holds folded names, so each pool name is folded before it is looked up.
        var taken = BotNamePool.All.Where(name => TakenBotNames.Contains(BotNamePool.Fold(name))).ToList();
        return $"luate {taken.Count} din {BotNamePool.All.Count}: {string.Join(", ", taken)}"
            + $" | la masa: {string.Join(", ", names)}";
    }

    /// <summary>Hands the player's seat to a bot of that level; a negative level takes it back.</summary>
    public void TestPilot(int level) =>
        pilot = level < 0 ? null : new PolvekBot((BotDifficulty)TableLevels.Clamp(level), rng.Next());
}
