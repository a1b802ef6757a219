namespace Vano.View.Tests;

/// <summary>A phone's notifications and messaging, which only remember what they were asked.</summary>
internal sealed class FakeNotifier : INotifications, IPushMessaging
{
    public NotificationPermission Permission { get; set; } = NotificationPermission.Allowed;

    public List<string> Channels { get; } = [];

    public List<Notification> Planned { get; } = [];

    /// <summary>What a request for a token is answered with.</summary>
    public string? Token { get; set; } = "jeton";

    public int TokenRequests { get; private set; }

    /// <summary>Planning and asking for a token throw.</summary>
    public bool Broken { get; set; }

    public void RequestPermission() => Permission = NotificationPermission.Pending;

    public void RegisterChannel(string id, string name, string description) => Channels.Add(id);

    public void Schedule(Notification notification) => Planned.Add(Broken ? throw Failure() : notification);

    public void Cancel(int id) => Planned.RemoveAll(notification => notification.Id == id);

    public void RequestToken(Action<string?> onComplete)
    {
        TokenRequests++;
        onComplete(Broken ? throw Failure() : Token);
    }

    private static InvalidOperationException Failure() => new("stricat");
}
