namespace Vano.Platform;

/// <summary>The service through which a server sends notifications to this device.</summary>
public interface IPushMessaging
{
    /// <summary>Asks for this device's token. Throws when the service cannot start.</summary>
    /// <param name="onComplete">Called once, on any thread, with the token or with null.</param>
    void RequestToken(Action<string?> onComplete);
}
