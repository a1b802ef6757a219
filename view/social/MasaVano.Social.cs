namespace Vano.View;

// Friends, clubs and other players' sheets live at the server. The ways to what is not built yet say that there is no connection.
public sealed partial class MasaVano
{
    private void WireSocial()
    {
        WireFriends();
        WireInviteLinks();
        WireChat();
        hud.OnCardTapped = OnCardTapped;
        hud.OnSocialView = OnSocialView;
        hud.OnClubOpen = Clicked(OnOpenClub);
        hud.OnEndFriend = WithClick<int>(OnEndFriend);
    }

    private void OnOpenClub() => ShowNoConnection();

    private void OnCardTapped(int seat) => ShowNoConnection();

    private void OnSocialView(SocialEntry player)
    {
        PlayClick();
        ShowNoConnection();
    }

    private void OnEndFriend(int seat) => ShowNoConnection();

    /// <summary>The server's seat + 1 of a player who can be asked to be a friend; 0 when they cannot.</summary>
    private static int EndFriendSeat(int seat) => 0;
}
