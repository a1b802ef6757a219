/*
 * Plans the daily bonus reminders and follows the permission that they depend on. WireReminders
 * has to run first, as NotificariVano has no service to plan with or to ask before that. Asking
 * for the permission starts a poll, which plans the reminders once the state turns to Allowed and
 * redraws the open settings at each change. Taking a bonus plans them anew, and may also show a
 * tip about the settings.
 */
namespace Vano.View;

// Reminders of the daily bonus, and the permission that they need.
public sealed partial class MasaVano
{
    private const string NotifyTipKey = "vano.notif.sfat";
    private const float NotifyTipDelay = 3.6f;
    private const float NotifyWatchSeconds = 0.5f;
    /// <summary>
    /// At half a second each, 60 checks make a watch of about 30 seconds.
    /// </summary>
    private const int NotifyWatchChecks = 60;

    /// <summary>The kinds of notification that have no switch: bits 4, 5 and 7.</summary>
    private const int AlwaysNotified = 0b1011_0000;

    /// <summary>While a file of this name lies in the data folder, the first reminder comes within seconds.</summary>
    private const string ReminderTrialFile = "proba_notificare.txt";

    private static readonly TimeSpan ReminderTime = new(9, 30, 0);
    private static readonly TimeSpan ReminderTrialDelay = TimeSpan.FromSeconds(20);

    /// <summary>
    /// ScheduleBonus takes these in turn, so its seven days get texts 1, 2, 3, 1, 2, 3, 1.
    /// </summary>
    private static readonly string[] BonusTexts =
    [
        "Jetoanele de azi sunt puse deoparte pentru tine. Ia-le și hai la o rundă de vano!",
        "Cafeaua merge mai bine cu o rundă de vano. Bonusul zilnic te așteaptă la masă.",
        "Nu rupe seria: bonusul crește cu fiecare zi la rând. Intră să-l iei pe cel de azi!",
    ];

    /// <summary>The kinds of notification that the server may send, a bit for each.</summary>
    internal int NotifyMask => AlwaysNotified
        | (setari.NotifyBonus ? 1 << 0 : 0)
        | (setari.NotifyRequests ? 1 << 1 : 0)
        | (setari.NotifyAccepted ? 1 << 2 : 0)
        | (setari.NotifyInvites ? 1 << 3 : 0)
        | (setari.NotifyNews ? 1 << 6 : 0)
        | (setari.NotifyMessages ? 1 << 8 : 0);

    private void WireReminders()
    {
        NotificariVano.Use(host.Device.Notifications, host.Device.Push);
        hud.OnNotifyAsk = Clicked(OnNotifyAsk);
    }

    /// <summary>
    /// Worth calling with the switch off too: ScheduleBonus cancels the old plan before it looks at
    /// the switch, so this is also how reminders are withdrawn.
    /// </summary>
    private void ScheduleBonusReminder() => NotificariVano.ScheduleBonus(
        setari.NotifyBonus,
        FirstReminderTime(),
        Limba.T("Bună dimineața! Bonusul de azi te așteaptă"),
        [.. BonusTexts.Select(text => Limba.T(text))]);

    private DateTime FirstReminderTime()
    {
        // Read once, so that the date and the time of day used below belong to the same moment,
        // even around midnight.
        var now = host.Clock.LocalNow;
        if (File.Exists(Path.Combine(host.DataFolder, ReminderTrialFile)))
        {
            return now + ReminderTrialDelay;
        }

        // Today needs both a non-zero DailyBonusDay and a time before 9:30. With the first met,
        // 8:00 gives today at 9:30, while 9:30 sharp gives tomorrow.
        var stillToday = profil.DailyBonusDay(Today) != 0 && now.TimeOfDay < ReminderTime;
        return now.Date.AddDays(stillToday ? 0 : 1) + ReminderTime;
    }

    private void OnNotifyAsk()
    {
        EnsureAccount();
        NotificariVano.Ask();
        StartTask(WatchNotifyState());
    }

    /// <summary>The system tells no one how its question was answered, so the permission is polled for a while.</summary>
    private IEnumerable<Wait> WatchNotifyState()
    {
        var before = NotificariVano.State;
        // Closing the settings ends the watch early, and an answer that comes after its end is not
        // noticed here.
        for (var check = 0; check < NotifyWatchChecks && hud.SettingsOpen; check++)
        {
            yield return Wait.RealSeconds(NotifyWatchSeconds);
            var state = NotificariVano.State;
            if (state == before)
            {
                continue;
            }

            // The new state becomes the one to compare with, so a second change during the same
            // watch is handled as well.
            before = state;
            if (state == NotifyState.Allowed)
            {
                // ScheduleBonus plans nothing without the permission, so whatever was asked of it
                // earlier has to be asked again now.
                ScheduleBonusReminder();
            }

            RefreshOpenSettings();
        }
    }

    /// <param name="ask">Whether the settings offer to ask for the permission.</param>
    private string NotifyNote(out bool ask)
    {
        var state = NotificariVano.State;
        ask = state == NotifyState.NotYet;
        // LocalOnly is always true, so fcmRemote alone decides between the two texts for Allowed.
        // The arm with the condition has to stay above the plain one.
        return state switch
        {
            NotifyState.Blocked => "Sunt blocate din setările " + "telefonului" + ": pornește-le de acolo pentru Vano Polvek.",
            NotifyState.Allowed when fcmRemote || !NotificariVano.LocalOnly => "Pornite: ajung și când jocul e închis.",
            NotifyState.Allowed =>
                "Pornite. Pe telefon vine deocamdată doar amintirea de bonus; celelalte ajung în versiunea din browser.",
            NotifyState.NotYet => "Nu sunt pornite încă pe dispozitivul ăsta: apasă „Permite notificările”.",
            _ => "Pe dispozitivul ăsta jocul nu poate trimite notificări.",
        };
    }

    private void NotifyTipAfterBonus()
    {
        // Comes before the early return, so the plan is renewed even when no tip is due.
        ScheduleBonusReminder();
        if (NotificariVano.State != NotifyState.NotYet || !setari.NotifyBonus || host.Preferences.GetInt(NotifyTipKey) != 0)
        {
            return;
        }

        // Once this key reads other than 0, the test above keeps the tip from coming back.
        store.Keep(NotifyTipKey, 1);
        hud.ShowToast(
            "AMINTIRE DE BONUS", "Vrei să-ți amintim mâine dimineață de bonus? Pornește notificările din Setări", NotifyTipDelay);
    }
}
