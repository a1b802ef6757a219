namespace Vano.View;

// Requests to the server's HTTP services.
public sealed partial class MasaVano
{
    private string SiteUrl => Server.Site;

    private ServerAddress Server => new(adresaServer);

    /// <summary>With no server address the call ends at once, without an answer.</summary>
    private ServiceCall Post(Service service, object request) => new(host.Http, Server, service, request);

    /// <summary>A request in the account's name.</summary>
    private SyncRequest SignedRequest()
    {
        EnsureAccount();
        return new SyncRequest { Id = profil.Id, Key = profil.Key };
    }

    /// <summary>A profile gets its account when it first needs one.</summary>
    private void EnsureAccount()
    {
        if (profil.EnsureAccount())
        {
            SaveProfile();
        }
    }

    private void ShowNoConnection() => hud.ShowToast("FĂRĂ LEGĂTURĂ", ServiceCall.NoConnection);
}
