using System.Globalization;

namespace Vano.View;

// The VIP window. The subscription itself is granted by the server.
public sealed partial class MasaVano
{
    private void WireVip()
    {
        hud.OnVipOpen = Clicked(OnVipOpen);
        hud.OnVipFrames = Clicked(OnVipFrames);
    }

    private VipInfo VipNow() => new(
        profil.Vip,
        profil.VipDaysLeft(Today),
        profil.VipDay > 0 ? Economy.DateOf(profil.VipDay).ToString("dd.MM.yyyy", CultureInfo.InvariantCulture) : "");

    private void OnVipOpen() => hud.ShowVip(VipNow());

    /// <summary>Shows the VIP frames, which end the shop's tab of frames.</summary>
    private void OnVipFrames()
    {
        hud.HideVip();
        shopOwnedOnly = false;
        hud.ShowShop(ShopNow(), (int)ShopCategory.Frame);
        hud.ScrollShop(1f);
    }
}
