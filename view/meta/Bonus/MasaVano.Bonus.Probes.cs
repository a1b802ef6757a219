/*
 * Runs the daily-bonus handlers directly and shifts the game's date through testDayOffset, so that
 * a streak can be tried without waiting.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestMenuBonus() => OnMenuBonus();

    public string TestBonus(int daysFromNow)
    {
        testDayOffset = daysFromNow;
        // OfferDailyBonus does nothing while the window is open, so it is closed first.
        hud.HideDailyBonus();
        OfferDailyBonus();
        return $"ziua de bonus {profil.DailyBonusDay(Today)}, jetoane {profil.Chips}";
    }

    public void TestBonusClaim() => hud.AcceptDailyBonus();

    public void TestBonusClose() => hud.HideDailyBonus();

    public void TestBonusDouble() => OnBonusDouble();

    public void TestAdChips() => OnAdChips();

    /// <summary>Makes today so many days later than the clock's date, for every daily rule.</summary>
    public void TestDay(int days)
    {
        testDayOffset = days;
        RefreshOpenMenu();
    }
}
