namespace Vano.Platform;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    NotificationPermission Permission { get; }

    /// <summary>Opens the system's question. The answer shows later in <see cref="Permission"/>.</summary>
    void RequestPermission();

    /// <summary>Makes a channel of ordinary importance, which the player can silence in the system's settings.</summary>
    void RegisterChannel(string id, string name, string description);

    void Schedule(Notification notification);

    /// <summary>Removes a planned or shown notification. An unknown id is harmless.</summary>
    void Cancel(int id);
}
