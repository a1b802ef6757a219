/*
 * Holds the player's felt picture, avatar, frame and effect; its methods change none of them.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private string? feltPicture;
    private string myAvatar = "";
    private int myFrame;
    private int myEffect;
    private void ApplyStyles() { }
    private void ApplyFeltPicture() { }
    private bool SeatVip(int local) => false;
    private void OnOpenShop() { }
    private void OnOpenAvatars() { }
    private void OnShopItem(string id) { }
    private void ScheduleBonusReminder() { }
    /// <summary>
    /// The out value must be set before returning; a caller gets false and an empty text.
    /// </summary>
    private string NotifyNote(out bool ask) { ask = false; return ""; }
}
