/*
 * Joins the calendar's view to the profile: makes the data that it shows and books the chips of a
 * claimed milestone.
 */
namespace Vano.View;

// The month calendar, which pays for 7, 14, 21 and 28 days with the daily bonus taken.
public sealed partial class MasaVano
{
    private CalendarInfo CalendarNow() => CalendarInfo.Of(profil, Today);

    private void OnCalendarClaim(int index)
    {
        var amount = profil.ClaimCalendar(index, Today);
        if (amount > 0)
        {
            var days = Economy.CalendarDays[index];
            BookReward(
                new() { Kind = ProfileActionKind.Calendar, Level = index },
                $"Calendarul lunii: {days} zile, +{amount} jetoane",
                "CALENDARUL LUNII",
                $"{days} zile cu bonusul luat:  {ChipsWon(amount)}");
            RefreshOpenMenu();
        }

        // Runs when nothing was paid too, so the window shows the milestone as the profile now has
        // it.
        RefreshOpenBonusWindow();
    }
}
