namespace Vano.View;

// Friends, chat, players' sheets and invite links live at the server; clubs are not built yet.
public sealed partial class MasaVano
{
    private void WireSocial()
    {
        WireFriends();
        WireInviteLinks();
        WireChat();
        WireSheet();
        WireGifts();
        WirePrivateAvatars();
        hud.OnClubOpen = Clicked(OnOpenClub);
    }

    private void OnOpenClub() => ShowNoConnection();
}
