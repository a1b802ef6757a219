/*
 * Drives the daily-bonus window through its button labels and the game's Test commands: the daily
 * claim, the monthly calendar's milestones, and the extras paid for by ads. Most tests open the
 * window through OpenWindow or ClaimWithAds, act, then compare the chips and the actions still
 * queued after a restart. The sums count from a starting balance of 1000 chips.
 */
namespace Vano.View.Tests;

public sealed class DailyBonusTests : IDisposable
{
    private const string Taken = "L-ai luat pe cel de azi. Revino mâine pentru ziua următoare.";
    private const string FirstDay = "Intră în fiecare zi: bonusul crește până în ziua a șaptea.";

    private readonly GameFixture game = new GameFixture().Start();

    /// <summary>
    /// Looked up at each use, so an assertion after a restart reads the profile the game holds
    /// then, not an earlier object.
    /// </summary>
    private PlayerProfile Profile => game.Table.profil;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bonus_pays_once_and_is_still_taken_after_a_restart()
    {
        game.Run("wait 1", "click \"Ia bonusul\"", "wait 0.3");
        Assert.Contains(FirstDay, game.Texts);

        // The claim is hammered, yet 1000 chips become 1100 and one "bonus" is queued, so repeated
        // presses must not pay again.
        game.Hammer("Ia bonusul   +100");

        Assert.False(game.Table.hud.DailyBonusOpen);
        Assert.Contains("1.100", ShownTexts.Under(game.Node("Meniu")!));
        game.UntilShown("+100 jetoane");
        Assert.Equal(["bonus"], game.QueuedAfterRestart());
        Assert.Equal(1100, Profile.Chips);
        OpenWindow();
        Assert.Contains(Taken, game.Texts);
        Assert.Single(game.Texts, "LUAT");
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Ia bonusul   +", StringComparison.Ordinal));
    }

    [Fact]
    public void Seven_days_pay_2000_and_bring_the_window_back_with_the_first_milestone()
    {
        // Index counts from 0, so the first day is offset 0 and the last is 6. The seven amounts
        // add up to 2000, which takes 1000 chips to 3000.
        foreach (var (day, amount) in Economy.DailyBonus.Index())
        {
            game.Call("TestDay", day);
            OpenWindow();
            game.Click($"Ia bonusul   +{amount}");
        }
        Assert.Equal(3000, Profile.Chips);

        game.Wait(0.3);
        game.Hammer("Ia +500");

        Assert.Contains("LUATĂ", game.Texts);
        Assert.Equal([.. Enumerable.Repeat("bonus", 7), "calendar"], game.QueuedAfterRestart());
        Assert.Equal(3500, Profile.Chips);
        // Offset 7 is the eighth day, when the series starts again and the window shows the
        // first-day text.
        game.Call("TestDay", 7);
        OpenWindow();
        Assert.Contains(FirstDay, game.Texts);
    }

    [Fact]
    public void Milestones_are_claimed_one_by_one_and_lost_with_their_month()
    {
        game.Call("TestCalendarDays", 14);
        OpenWindow();

        // Fourteen days unlock two milestones, +500 and +1.000. Taking the second alone gives 2000
        // chips and leaves one to claim; the direct claims numbered 2 and 4 must change neither
        // figure.
        game.Hammer("Ia +1.000");
        game.Call("TestCalendarClaim", 2);
        game.Call("TestCalendarClaim", 4);

        Assert.Equal("zile cu bonus luna asta: 14 | de luat: 1 | jetoane 2000", game.Call("TestCalendar"));
        Assert.Contains("Ia +500", game.Texts);
        // The date moves into April while the window still offers March's +500. The click must pay
        // nothing, which the queue proves by holding only "calendar 1".
        game.Call("TestDay", 21);
        game.Click("Ia +500");
        Assert.Contains("CALENDARUL LUNII   ·   aprilie:   0 zile cu bonusul luat", game.Texts);
        // April has 30 days, so the cell for day 31 must be hidden.
        Assert.False(game.Host.Canvas.Root.FindAll<RoundedShape>().Single(day => day.Node.Name == "Ziua 31").Node.Active);
        Assert.Equal(["calendar 1"], game.QueuedAfterRestart());
    }

    [Fact]
    public void A_milestones_days_keep_clear_of_its_claim_button_in_every_language()
    {
        game.Call("TestCalendarDays", 28);
        OpenWindow();
        foreach (var language in Enumerable.Range(0, Limba.Codes.Length))
        {
            game.Call("TestLanguage", language);
            foreach (var step in game.Host.Canvas.Root.Subtree().Where(node => node.Name.StartsWith("Prag ", StringComparison.Ordinal)))
            {
                var days = step.Children.Single(child => child.Name == "Zile").Get<VanoText>()!;
                var claim = step.Children.Single(child => child.Name.StartsWith("Buton ", StringComparison.Ordinal));
                // Measures the words themselves and asks for a gap of more than 2 before the
                // button, since a longer translation could run into it.
                Assert.True(claim.Active && days.Words().Right < claim.ScreenRect.Left - 2f, $"{Limba.Code}: \"{days.Text}\"");
            }
        }
    }

    [Fact]
    public void A_vip_takes_the_extras_at_once_until_they_run_out()
    {
        game.Call("TestVipDays", 5);
        OpenWindow();
        game.Click("Ia bonusul   +400");
        game.Wait(0.3);

        // The label counts the gifts left, and the two hammerings use up all five. In chips: 1000
        // + 400 for the bonus + 100 for doubling + 5 × 100 = 2000.
        game.Hammer("Dublează bonusul   +100");
        game.Hammer("Jetoane gratis   +100   (5 din 5)");
        game.Hammer("Jetoane gratis   +100   (1 din 5)");

        Assert.Contains("Bonus dublat azi", game.Texts);
        Assert.Contains("Jetoane gratis: luate toate azi", game.Texts);
        Assert.Equal(["bonus", "bonus_ad", .. Enumerable.Repeat("chips_ad", 5)], game.QueuedAfterRestart());
        Assert.Equal(2000, Profile.Chips);
    }

    [Theory]
    [InlineData(1, 1200)] // watched
    [InlineData(2, 1100)] // cut short
    public void An_extra_pays_only_for_a_watched_ad(int adMode, int chips)
    {
        ClaimWithAds(adMode);

        game.Hammer("Jetoane gratis   +100   (5 din 5)");
        game.Run("until TestAdIdle");

        Assert.Equal(chips, Profile.Chips);
    }

    [Fact]
    public void A_reward_that_arrives_during_a_round_leaves_the_round_alone()
    {
        ClaimWithAds(1);
        game.Click("Dublează bonusul   +100");

        // The ad is still running when the window closes and the round starts. The balance of 1100
        // on the next line proves that the reward has yet to come, so it lands during the round.
        game.Run("call TestBonusClose", "call TestStart 2 0");
        Assert.Equal(1100, Profile.Chips);
        game.Run("until TestAdIdle");

        Assert.Equal(1200, Profile.Chips);
        Assert.False(game.Table.hud.TableSetupOpen);
        Assert.False(game.Table.hud.MenuOpen);
    }

    private void OpenWindow() => game.Run("call TestMenuBonus", "wait 0.3");

    /// <summary>
    /// Sets how ads end, then takes the day's bonus, which leaves 1100 chips and the extras ready
    /// to be clicked.
    /// </summary>
    private void ClaimWithAds(int adMode)
    {
        game.Call("TestAds", adMode);
        OpenWindow();
        game.Click("Ia bonusul   +100");
        game.Wait(0.3);
    }
}
