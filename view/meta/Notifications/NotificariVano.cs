namespace Vano.View;

/// <summary>The game's notifications ("notificări"): the permission, the bonus reminders and the push token.</summary>
internal static class NotificariVano
{
    private const int BonusDays = 7;
    private const int BonusId = 7301;
    private const string Channel = "vano";
    private const string SmallIcon = "vano_mic";
    private const int NoOverride = -1;

    private static INotifications? service;
    private static TokenListener? fcmListener;
    private static bool channelReady;

    /// <summary>For automation: from 0 up, it stands in for <see cref="State"/>.</summary>
    public static int TestState { get; set; } = NoOverride;

    /// <summary>Without the server's help, the device gets nothing but the reminders that it planned itself.</summary>
    public static bool LocalOnly => true;

    public static NotifyState State => TestState >= 0 ? (NotifyState)TestState : service?.Permission switch
    {
        null => NotifyState.Unavailable,
        NotificationPermission.Allowed => NotifyState.Allowed,
        NotificationPermission.DeniedForGood or NotificationPermission.Blocked => NotifyState.Blocked,
        _ => NotifyState.NotYet,
    };

    /// <summary>The token by which the server reaches this device. While there is none, reading it asks for one.</summary>
    public static string? RemoteToken
    {
        get
        {
            if (fcmListener is { MayAsk: true })
            {
                EnsureChannel();
                fcmListener.AskToken();
            }

            return fcmListener?.Token;
        }
    }

    /// <summary>Starts afresh on a device's services.</summary>
    public static void Use(INotifications? notifications, IPushMessaging? push) =>
        (service, fcmListener, channelReady, TestState) = (notifications, push is null ? null : new(push), false, NoOverride);

    public static void Ask()
    {
        EnsureChannel();
        service?.RequestPermission();
    }

    /// <summary>Replaces the planned reminders by one a day for a week, or by none.</summary>
    /// <param name="when">The local time of the first.</param>
    public static void ScheduleBonus(bool on, DateTime when, string title, string[] texts)
    {
        if (service is null)
        {
            return;
        }

        try
        {
            EnsureChannel();
            for (var day = 0; day < BonusDays; day++)
            {
                service.Cancel(BonusId + day);
            }

            var wanted = on && texts.Length > 0 && service.Permission == NotificationPermission.Allowed;
            for (var day = 0; wanted && day < BonusDays; day++)
            {
                service.Schedule(new(BonusId + day, Channel, title, texts[day % texts.Length], SmallIcon, when.AddDays(day)));
            }
        }
        catch (Exception exception)
        {
            Log.Warning("Vano: amintirea de bonus nu s-a putut programa: " + exception.Message);
        }
    }

    private static void EnsureChannel()
    {
        if (!channelReady)
        {
            service?.RegisterChannel(Channel, "Vano Polvek", "Bonusul zilnic și veștile de la prieteni");
            channelReady = true;
        }
    }
}
