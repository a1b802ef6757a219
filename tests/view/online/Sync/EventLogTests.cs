/*
 * Checks the lines that rewards and purchases add to syncEvents, the cap on that log, and that a
 * change reaches the disk together with its queued action. Test commands drive the game, whose
 * date is fixed so that the advent door and the calendar give known results.
 */
namespace Vano.View.Tests;

public sealed class EventLogTests : IDisposable
{
    private readonly GameFixture game = new GameFixture { Date = new(2026, 12, 6, 12, 0, 0) }.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_reward_and_purchase_leaves_one_line()
    {
        var player = game.Table.profil;
        // Picks a seed whose first spin lands on prize 0, so that the wheel's line below is known
        // in advance.
        player.WheelSeed = Enumerable.Range(1, 9999).First(seed => Economy.WheelPick(seed, 0) == 0);
        // The purchase goes first because its line states the chips left: 1.000 - 750 = 250,
        // before any bonus is added.
        game.Run("call TestShopItem avatar_stea", "call TestConfirmYes", "call TestBonus 0", "call TestBonusClaim");
        game.Run("call TestAdventDoor", "call TestCalendarDays 7", "call TestCalendarClaim 0", "call TestWheelSpin");
        game.Run("call TestAds 1", "call TestAdChips", "until TestAdIdle", "call TestVipDays 1", "call TestBonusDouble");

        Assert.Equal(
            [
                "buy|A cumpărat „Steaua” cu 750 jetoane (i-au rămas 250)",
                "bonus|Bonus zilnic: +100 jetoane (ziua 1 din serie)",
                "bonus|Calendarul de advent: ușița 6, +400 jetoane",
                "bonus|Calendarul lunii: 7 zile, +500 jetoane",
                "bonus|Roata norocului: +50 jetoane",
                "bonus|Jetoane gratis: +100 jetoane (reclamă)",
                "bonus|Bonus zilnic dublat: +100 jetoane (VIP)",
            ],
            game.Table.syncEvents);
    }

    [Fact]
    public void A_paused_sync_queues_nothing_and_the_log_keeps_its_newest_forty_lines()
    {
        game.Run("call TestSyncPause true");
        // Days 0 to 40 make 41 claims, one more than the log holds. The line of day 0 drops out,
        // so the oldest left is that of day 1, the second of the streak.
        for (var day = 0; day <= 40; day++)
        {
            game.Run($"call TestBonus {day}", "call TestBonusClaim");
        }

        Assert.Equal("actiuni la coada 0, ultima 0, import False, oprit True", game.Call("TestQueue"));
        Assert.Equal(40, game.Table.syncEvents.Count);
        Assert.EndsWith("(ziua 2 din serie)", game.Table.syncEvents[0]);
    }

    [Theory]
    [InlineData("call TestBonus 0", "call TestBonusClaim")]
    [InlineData("call TestShopItem avatar_stea", "call TestConfirmYes")]
    [InlineData("call TestWheelSpin")]
    public void A_change_and_its_queued_action_reach_the_disk_in_one_write(params string[] lines)
    {
        var writes = game.Host.Preferences.Writes;
        game.Run(lines);

        Assert.Equal(writes + 1, game.Host.Preferences.Writes);
        // A new Preferences on the same folder reads what was really written, not what the running
        // game holds in memory.
        var disk = new Preferences(game.DataFolder);
        var queued = Json.Read<ActionQueue>(disk.GetText("vano.actiuni"))!;
        Assert.Equal(Json.Write(game.Table.profil), disk.GetText(ProfilLocal.StorageKey));
        Assert.Single(queued.List);
    }
}
