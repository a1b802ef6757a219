/*
 * Connects the profile's advent rules to the HUD. A menu refresh sets the button and its dot and
 * may show a toast; a click on a door asks the profile to open it, books the reward and fills the
 * window again.
 */
namespace Vano.View;

// The advent calendar, with a door for each day of December up to Christmas Eve.
public sealed partial class MasaVano
{
    private const string AdventToastTitle = "CALENDAR DE ADVENT";

    /// <summary>
    /// The day number of the last toast, which keeps repeated menu refreshes from showing it again
    /// that day.
    /// </summary>
    private int adventAnnouncedDay;

    private void WireAdvent()
    {
        hud.OnAdventOpen = Clicked(OnOpenAdvent);
        hud.OnAdventDoor = Clicked(OnAdventDoor);
    }

    private AdventInfo AdventNow() => AdventInfo.Of(profil, Today);

    private void RefreshAdventMenu()
    {
        var waiting = profil.CanOpenAdvent(Today);
        hud.SetAdventButton(visible: Economy.AdventDay(Today) > 0, dot: waiting);
        var day = TodayNumber;
        // The day is not marked during the tutorial, so a later refresh can still announce it.
        if (waiting && day != adventAnnouncedDay && !Tutorial)
        {
            adventAnnouncedDay = day;
            hud.ShowToast(AdventToastTitle, "Ușița de azi te așteaptă: atinge calendarul de sus", delay: 1.4f);
        }
    }

    private void OnOpenAdvent() => hud.ShowAdvent(AdventNow());

    private void OnAdventDoor()
    {
        var door = Economy.AdventDay(Today);
        var chips = profil.OpenAdvent(Today);
        // With 0 chips nothing is booked, but the window is still refreshed below.
        if (chips > 0)
        {
            BookReward(
                new ProfileAction { Kind = ProfileActionKind.Advent },
                logged: $"Calendarul de advent: ușița {door}, +{chips} jetoane",
                AdventToastTitle,
                $"Ușița {door}:  {ChipsWon(chips)}");
            RefreshOpenMenu();
        }

        RefreshOpenAdvent();
    }

    private void RefreshOpenAdvent()
    {
        if (hud.AdventOpen)
        {
            OnOpenAdvent();
        }
    }
}
