namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly SeatCards cards;

    /// <summary>Shows a seat's card over the head of its column, whose two ends are given as screen points.</summary>
    public void SetPlayerCard(int index, PlayerCard info, Vector2 screenLeft, Vector2 screenRight) =>
        cards.Show(index, info, screenLeft, screenRight, safeArea.Insets);

    public void SetPlayerCount(int players) => cards.SetCount(players);

    public void SetCardsTappable(bool tappable) => cards.SetTappable(tappable);

    public void SetCardsVisible(bool visible) => cardLayer.Active = visible;

    public void SetAvatar(int index, Sprite? photo) => cards.Get(index).SetPhoto(photo);
}
