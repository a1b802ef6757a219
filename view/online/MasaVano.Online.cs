/*
 * Connects the HUD's callbacks to this class's handlers, then calls the other Wire methods for
 * their own areas. The two legal pages share OpenPage, which hands the address to the device's
 * browser.
 */
namespace Vano.View;

// The menu's ways to the server, and the callbacks of its tables' screens.
public sealed partial class MasaVano
{
    /// <summary>
    /// Plain assignment replaces a callback, so wiring twice does not make a handler run twice.
    /// </summary>
    private void WireOnline()
    {
        hud.OnFriendsOpen = Clicked(OnFriendsOpen);
        hud.OnFriendsClose = Clicked(OnFriendsClose);
        hud.OnFriendsStart = Clicked(OnFriendsStart);
        hud.OnFriendsCopy = Clicked(OnFriendsCopy);
        hud.OnFriendsCreate = WithClick<int, int>(OnFriendsCreate);
        hud.OnFriendsJoin = WithClick<string>(OnFriendsJoin);
        hud.OnFriendsLeave = Clicked(NetLeave);
        hud.OnCountdownLeave = Clicked(NetLeave);
        hud.OnOpenTables = Clicked(OnOpenTables);
        // Activity is marked and the click played before OnTableJoin checks anything, so both
        // happen even when it returns without asking for a seat.
        hud.OnTableJoin = code =>
        {
            MarkActive();
            PlayClick();
            OnTableJoin(code);
        };
        hud.OnTableWatch = WithClick<string>(OnTableWatch);
        hud.OnEveningCard = Clicked(OnEveningCard);
        hud.OnEveningDo = WithClick<EveningVerb>(OnEveningDo);
        hud.OnEveningClosed = OnEveningClosed;
        hud.OnOpenPrivacy = Clicked(OnOpenPrivacy);
        hud.OnOpenTerms = Clicked(OnOpenTerms);
        WireOverlays();
        WireAccount();
        WireMail();
        WireDeviceLink();
        WireDeletion();
        WireGiftCode();
    }

    private void OnOpenPrivacy() => OpenPage("confidentialitate.html");

    private void OnOpenTerms() => OpenPage("termeni.html");

    private void OpenPage(string page)
    {
        // The page name is appended as it stands, so SiteUrl has to end with a slash. An address
        // that fails the test leads to the no-connection notice instead of the browser.
        if (Http.IsWebAddress(SiteUrl))
        {
            host.Device.Browser.Open(SiteUrl + page);
        }
        else
        {
            ShowNoConnection();
        }
    }
}
