namespace Vano.View;

// The menu's ways to the server. Those not built yet answer that there is no connection.
public sealed partial class MasaVano
{
    private void WireOnline()
    {
        hud.OnFriendsOpen = Clicked(OnFriendsOpen);
        hud.OnOpenPrivacy = Clicked(OnOpenPrivacy);
        hud.OnOpenTerms = Clicked(OnOpenTerms);
        hud.OnOpenTables = Clicked(OnOpenTables);
        hud.OnEveningCard = Clicked(OnEveningCard);
        WireOverlays();
        WireAccount();
        WireMail();
        WireDeviceLink();
        WireDeletion();
        WireGiftCode();
    }

    private void OnFriendsOpen() => ShowNoConnection();

    private void OnOpenTables() => ShowNoConnection();

    private void OnEveningCard() => ShowNoConnection();

    private void OnOpenPrivacy() => OpenPage("confidentialitate.html");

    private void OnOpenTerms() => OpenPage("termeni.html");

    private void OpenPage(string page)
    {
        if (Http.IsWebAddress(SiteUrl))
        {
            host.Device.Browser.Open(SiteUrl + page);
        }
        else
        {
            ShowNoConnection();
        }
    }

    private void RefreshMenuTables() =>
        hud.SetMenuTables(syncPaused ? "Mese deschise" : "Mese deschise: nu joacă nimeni la o masă publică acum", live: false);
}
