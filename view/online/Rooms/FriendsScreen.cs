namespace Vano.View;

/// <summary>The overlay of tables that gather their players before play: the choose face and the waiting room.</summary>
internal sealed class FriendsScreen : PanelScreen
{
    public FriendsScreen(RectNode canvas, AvatarPictures avatars, FriendsActions actions)
        : base(canvas, "Masa cu prietenii", new(0f, 10f), new(1100f, 720f))
    {
        FadeSeconds = 0.2f;
        Choose = new FriendsChooseFace(Panel, actions);
        Room = new WaitingRoomFace(Panel, avatars, actions);
        Room.Root.Active = false;
    }

    public FriendsChooseFace Choose { get; }

    public WaitingRoomFace Room { get; }

    public bool RoomShown => IsOpen && Room.Root.Active;

    public void ShowChoose(string? hint, bool warning)
    {
        OpenOnce();
        (Choose.Root.Active, Room.Root.Active) = (true, false);
        Choose.SetBusy(false, null);
        Choose.SetHint(hint, warning);
    }

    public void ShowRoom(FriendsRoomInfo info)
    {
        OpenOnce();
        (Choose.Root.Active, Room.Root.Active) = (false, true);
        Choose.SetBusy(false, null);
        Room.Show(info);
    }

    /// <summary>Showing it again while it is shown does not start its entrance over.</summary>
    private void OpenOnce()
    {
        if (!IsOpen)
        {
            Open();
        }
    }
}
