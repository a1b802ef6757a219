namespace Vano.View;

// Ties this device's messaging token to the account, so that the server can notify the player.
public sealed partial class MasaVano
{
    internal bool fcmSending;

    /// <summary>The account and the token of the last registration that the server accepted.</summary>
    private (string Id, string Token)? fcmSentFor;

    /// <summary>The server said that it can reach this device.</summary>
    private bool fcmRemote;

    /// <summary>For after each accepted synchronisation: registers the token, unless the server already has it.</summary>
    internal void PushRefresh()
    {
        if (syncPaused || profil.Id.Length == 0 || NotificariVano.State != NotifyState.Allowed)
        {
            return;
        }

        if (NotificariVano.RemoteToken is { } token && !fcmSending && fcmSentFor != (profil.Id, token))
        {
            StartTask(FcmRegister(token));
        }
    }

    private IEnumerable<Wait> FcmRegister(string token)
    {
        fcmSending = true;
        var account = profil.Id;
        using var call = Post(Service.Push, new FcmBody { Id = account, Key = profil.Key, Token = token });
        yield return call.Ended;
        if (call.Read<FcmAnswer>() is { Ok: true } answer)
        {
            fcmSentFor = (account, token);
            fcmRemote = answer.Remote;
        }

        fcmSending = false;
    }
}
