/*
 * Checks that a seasonal felt offered in its last seconds cannot be bought once the season is
 * over. The game's clock starts ten seconds before midnight; the test opens the offer, optionally
 * goes on to the question, waits past midnight and then presses the button.
 */
namespace Vano.View.Tests;

public sealed class ShopSeasonTests : IDisposable
{
    // A few seconds before the Christmas felts leave the shop.
    private readonly GameFixture game = new GameFixture { Date = new(2027, 1, 7, 23, 59, 50) }.Start();

    private PlayerProfile Profile => game.Table.profil;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)] // the try-on's offer taken up after midnight
    [InlineData(true)]  // the question answered after midnight
    public void A_seasonal_felt_offered_before_midnight_is_not_sold_after_it(bool askedBeforeMidnight)
    {
        // Chips for the price of 20.000 are there, so a refusal can come only from the date.
        game.Call("TestChips", 30000);
        game.Wait(1);
        game.Click("Magazin");
        game.Wait(0.3);
        game.Call("TestShopScroll", 1f);
        game.Click("Brad și aur");
        Assert.Contains("Cumpără   20.000", game.Texts);
        if (askedBeforeMidnight)
        {
            game.Click("Cumpără   20.000");
            game.Wait(0.3);
        }

        // The waits so far come to 1.3 or 1.6 seconds, so ten more carry the clock past midnight
        // with the old button still on screen.
        game.Wait(10);
        game.Click(askedBeforeMidnight ? "Cumpără  (−20.000)" : "Cumpără   20.000");

        Assert.Equal((30000, "postav_verde"), (Profile.Chips, Profile.Equipped(ShopCategory.Felt).Id));
        Assert.DoesNotContain("postav_craciun_brad", Profile.Owned);
        // No stored queue counts as an empty one. A purchase left here would still be sent to the
        // server later.
        Assert.Empty(Json.Read<ActionQueue>(game.Host.Preferences.GetText("vano.actiuni"))?.List ?? []);
        if (!askedBeforeMidnight)
        {
            Assert.False(game.Table.hud.ConfirmOpen);
            game.UntilShown("„Brad și aur” se vinde doar în sezonul lui.");
        }
    }
}
