namespace Vano.View;

// Friends, chat, clubs, players' sheets and invite links live at the server.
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
        WireClub();
    }
}
