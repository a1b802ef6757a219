/*
 * Checks the advent calendar in two ways. The first test plays 6 December through the menu, from
 * the greeting toast to opening the door and restarting, and reads the chips and the queue. The
 * second builds an AdventInfo directly and compares its wording.
 */
namespace Vano.View.Tests;

public sealed class AdventTests
{
    [Fact]
    public void On_Saint_Nicholas_the_door_pays_400_once_and_stays_open_after_a_restart()
    {
        using var game = MenuGame.Open(date: new DateTime(2026, 12, 6, 12, 0, 0));
        Assert.Single(game.PassingToasts(), toast => toast.StartsWith("CALENDAR DE ADVENT", StringComparison.Ordinal));
        game.Click("Buton advent");
        // On the sixth, doors 1 to 5 can no longer be opened, hence five missed labels.
        Assert.Equal(5, game.Texts.Count(text => text == "ratată"));
        game.Node("Advent")!.AssertAllTextFits();

        game.Click("Deschide ușița de azi  ·  +400");

        // The balance of 1400 is the starting 1000 plus the 400 of this door, and it must be the
        // same after the restart.
        Assert.Equal("ușițe deschise: 1 | jetoane 1400", game.Call("TestAdventDoor"));
        Assert.Superset(new HashSet<string> { "+400", "Revino mâine" }, game.Texts.ToHashSet());
        Assert.Contains("1.400", ShownTexts.Under(game.Node("Meniu")!));
        Assert.False(game.Node("Buton advent/Punct")!.Active);
        Assert.Equal(["CALENDAR DE ADVENT: Ușița 6:  +400 jetoane"], game.PassingToasts());

        game.Restart();
        Assert.Equal("ușițe deschise: 1 | jetoane 1400", game.Call("TestAdventDoor"));
        Assert.StartsWith("actiuni la coada 1,", game.Call("TestQueue"));
    }

    /// <summary>
    /// The days left are 24 minus today, so day 9 leaves 15. Day 24 has its own wording, and 0
    /// stands for a calendar that has ended.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "Ai deschis o ușiță din 24.   Mai sunt 15 zile.", "Revino mâine")]
    [InlineData(23, 2, "Ai deschis 2 din 24 de ușițe.   Mai sunt 1 zi.", "Revino mâine")]
    [InlineData(24, 24, "Ai deschis 24 din 24 de ușițe.   Azi e ultima zi.", "Crăciun fericit!")]
    [InlineData(0, 3, "Calendarul s-a încheiat. Ai deschis 3 din 24 de ușițe.", "Pe anul viitor!")]
    public void The_status_counts_doors_and_days(int today, int opened, string status, string action)
    {
        var info = new AdventInfo(today, [.. Enumerable.Range(0, 24).Select(i => i < opened)], Economy.AdventRewards, false);

        Assert.Equal((status, action), (info.Status, info.ActionLabel));
    }
}
