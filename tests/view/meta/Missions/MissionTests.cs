/*
 * Exercises the daily missions from finished rounds to paid claims, on a day whose three missions
 * are fixed by the fixture's date. Rounds are fed in by TestMissionRound, and the claims then go
 * through the mission window's buttons. Results are read from the shown texts, the profile's chips
 * and the queued actions. The tests share no state beyond the fixture built for each.
 */
namespace Vano.View.Tests;

public sealed class MissionTests : IDisposable
{
    private const string Done = "MISIUNE ÎNDEPLINITĂ";

    // This day asks for 2 rounds (150 chips), 300 points laid (250) and 2 rounds closed (350).
    private readonly GameFixture game = new GameFixture { Date = new(2026, 3, 7, 12, 0, 0) }.Start();

    private PlayerProfile Profile => game.Table.profil;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_mission_and_the_bonus_for_all_three_pay_once()
    {
        // The claim at 120 of 300 points must leave no trace, and 120 + 250 = 370 is shown capped
        // at 300. The second round also completes the two missions that ask for 2 rounds.
        game.Run("wait 1", "click \"Vezi misiunile\"");
        game.Call("TestMissionRound", 10, 120, 1);
        Assert.Contains("120 / 300", game.Texts);
        game.Call("TestMissionClaim", 1);
        game.Call("TestMissionRound", 10, 250, 1);
        Assert.Contains("300 / 300", game.Texts);
        var dot = game.Node("MISIUNILE ZILEI/Punct de atentie")!;
        var before = Profile.Chips;
        Assert.True(dot.Active);

        // The bonus of 300 is claimed first, so it needs the missions done but not yet claimed.
        foreach (var button in (string[])["Ia 300", "Ia 250", "Ia 150", "Ia 350"])
        {
            game.Hammer(button);
        }

        Assert.False(dot.Active);
        Assert.Contains("Le-ai făcut pe toate. Mâine vin altele trei.", game.Texts);
        // One entry for each of the four claims, in the order of the buttons. The chips add up to
        // 300 + 250 + 150 + 350 = 1050.
        Assert.Equal(
            ["begin", "round", "begin", "round", "mission 3", "mission 1", "mission", "mission 2"], game.QueuedAfterRestart());
        Assert.Equal(before + 1050, Profile.Chips);
    }

    [Fact]
    public void Missions_that_are_done_together_are_announced_by_one_toast_that_is_not_repeated()
    {
        // The second round completes two missions at once, and the third goes past their target
        // without a new toast.
        for (var round = 0; round < 3; round++)
        {
            game.Call("TestMissionRound", 10, 0, 1);
        }

        game.UntilShown(Done);
        Assert.Contains("„Joacă 2 runde”: ia-ți cele 150 de jetoane de la Misiuni, din meniu", game.Texts);
        game.Until(() => !game.Texts.Contains(Done));

        game.Wait(1);
        Assert.DoesNotContain(Done, game.Texts);
    }

    [Fact]
    public void A_claim_buttons_words_keep_clear_of_its_coin_in_every_language()
    {
        game.Run("call TestMissionRound 10 300 2", "call TestMissions", "wait 0.6");
        foreach (var language in Enumerable.Range(0, Limba.Codes.Length))
        {
            game.Call("TestLanguage", language);
            foreach (var face in game.Host.Canvas.Root.Subtree().Where(node => node is { Name: "Fata", ActiveInTree: true }))
            {
                if (face.Children.FirstOrDefault(child => child.Name == "Iconita") is { } coin && face.Parent!.Name == "Buton ")
                {
                    var words = face.Children.Single(child => child.Name == "Text").Get<VanoText>()!.Words();
                    Assert.True(words.Left > coin.ScreenRect.Right + 2f, $"{Limba.Code}: {words} over the coin {coin.ScreenRect}");
                }
            }
        }
    }

    [Fact]
    public void A_claim_after_midnight_pays_nothing_and_shows_the_new_missions()
    {
        game.Run("call TestMissionRound 10 300 0", "call TestMissions");
        var before = Profile.Chips;

        // Noon plus 12 hours reaches the next day while the window still shows yesterday's button.
        game.Host.Clock.LocalNow += TimeSpan.FromHours(12);
        game.Click("Ia 250");

        Assert.Equal(before, Profile.Chips);
        Assert.Contains("Joacă 5 runde", game.Texts);
    }
}
