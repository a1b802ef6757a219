/*
 * Opens and feeds the friends' overlay, which Friends() builds once, at the first ShowFriends or
 * ShowFriendsRoom. The other calls leave a missing overlay alone rather than build one.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private FriendsScreen? friends;

    public bool FriendsOpen => friends is { IsOpen: true };

    public void ShowFriends(string? hint, bool warning) => Friends().ShowChoose(hint, warning);

    public void SetFriendsBusy(bool busy, string? text) => friends?.Choose.SetBusy(busy, text);

    public void SetFriendsHint(string? text, bool warning) => friends?.Choose.SetHint(text, warning);

    public void ShowFriendsRoom(FriendsRoomInfo info) => Friends().ShowRoom(info);

    public void SetRoomBig(string text)
    {
        // The big text belongs to the room face, so an update is dropped while the choose face
        // shows or the overlay is closed.
        if (friends is { RoomShown: true })
        {
            friends.Room.SetBig(text);
        }
    }

    public void HideFriends() => friends?.Hide();

    /// <summary>
    /// Each lambda looks its handler up at the tap, so one attached after the overlay was built
    /// still runs.
    /// </summary>
    private FriendsScreen Friends() => friends ??= AddOver(menu.Root, new FriendsScreen(canvasRect, Avatars, new FriendsActions(
        OnClose: () => OnFriendsClose?.Invoke(),
        OnCreate: (seats, seconds) => OnFriendsCreate?.Invoke(seats, seconds),
        OnJoin: code => OnFriendsJoin?.Invoke(code),
        OnCopy: () => OnFriendsCopy?.Invoke(),
        OnLeave: () => OnFriendsLeave?.Invoke(),
        OnStart: () => OnFriendsStart?.Invoke(),
        OnSeat: seat => OnRoomSeatTapped?.Invoke(seat),
        OnInvite: () => OnSocialOpen?.Invoke(),
        OnShare: () => OnRoomShare?.Invoke())));
}
