/*
 * Checks where a click on "Joacă" leads: to the tutorial offer, the chip rescue or the table
 * setup. Each test drives a started GameFixture by clicks, then reads the visible texts and the
 * HUD. xUnit builds a new instance for each case, so every case starts its own fixture.
 */
namespace Vano.View.Tests;

public sealed class PlayOfferTests : IDisposable
{
    private const string TutorialOffer = "E prima ta rundă?";
    private const string RescueOffer = "Ai rămas fără jetoane?";

    private readonly GameFixture game = new GameFixture().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tutorial_is_offered_once_even_when_the_offer_is_left_unanswered()
    {
        game.Click("Joacă");
        Assert.Contains(TutorialOffer, game.Texts);

        game.Restart();
        game.Click("Joacă");
        Assert.DoesNotContain(TutorialOffer, game.Texts);
        Assert.True(game.Table.hud.TableSetupOpen);
    }

    /// <summary>
    /// One lesson or one round is enough experience, and the chip limit is strict: 500 goes to the
    /// table, 499 brings the rescue.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 500, false)]
    [InlineData(0, 1, 500, false)]
    [InlineData(0, 1, 499, true)]
    public void A_player_with_experience_goes_to_the_table_unless_short_of_chips(int lessons, int rounds, int chips, bool rescued)
    {
        (game.Table.profil.Tutorial, game.Table.profil.RoundsPlayed) = (lessons, rounds);
        game.Call("TestChips", chips);
        game.Click("Joacă");

        // Comparing the pair also fails when the offer and the setup both show, or neither does.
        Assert.Equal((rescued, !rescued), (game.Texts.Contains(RescueOffer), game.Table.hud.TableSetupOpen));
    }

    [Fact]
    public void The_rescue_pays_once_a_day()
    {
        game.Table.profil.RoundsPlayed = 1;
        game.Call("TestChips", 499);
        game.Click("Joacă");
        game.Click("Ia 500 de jetoane");
        Assert.True(game.Table.hud.TableSetupOpen);

        Assert.Equal(["rescue"], game.QueuedAfterRestart());
        // 499 + 500 = 999, read after the restart, so the payout has survived it and counted once.
        Assert.Equal(999, game.Table.profil.Chips);
        // Ten chips are under the limit, so it is the rescue already taken that keeps the offer
        // away.
        game.Call("TestChips", 10);
        game.Click("Joacă");
        Assert.DoesNotContain(RescueOffer, game.Texts);

        game.Restart(later: TimeSpan.FromDays(1));
        game.Click("Joacă");
        Assert.Contains(RescueOffer, game.Texts);
    }
}
