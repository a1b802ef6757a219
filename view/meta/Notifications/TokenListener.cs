namespace Vano.View;

/// <summary>Asks the messaging service for this device's token, a few times at most, and keeps what it answers.</summary>
internal sealed class TokenListener(IPushMessaging messaging)
{
    private const int MostTries = 5;

    // The answer comes on the service's own thread.
    private volatile string? fcmToken;
    private volatile bool fcmAsking;
    private int fcmTries;

    public string? Token => fcmToken;

    // In this order, as the answer stores the token before it clears the flag.
    public bool MayAsk => !fcmAsking && fcmToken is null && fcmTries < MostTries;

    public void AskToken()
    {
        fcmAsking = true;
        fcmTries++;
        try
        {
            messaging.RequestToken(OnComplete);
        }
        catch (Exception exception)
        {
            fcmAsking = false;
            fcmTries = MostTries;
            Log.Warning("Vano: Firebase nu a pornit, raman doar amintirile de pe telefon: " + exception.GetType().Name);
        }
    }

    private void OnComplete(string? token)
    {
        fcmToken = string.IsNullOrEmpty(token) ? null : token;
        fcmAsking = false;
    }
}
