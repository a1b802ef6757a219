/*
 * Lets a test open and close the VIP window through the game's own handlers, read the
 * subscription's state as text and change it on the local profile.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestVip() => OnVipOpen();

    public void TestVipClose() => hud.HideVip();

    public void TestVipFrames() => OnVipFrames();

    public string TestVipState() => string.Concat(
        profil.Vip ? $"VIP până în ziua {profil.VipDay} (încă {profil.VipDaysLeft(Today)} zile)" : "fără VIP",
        " | reclame: " + AdMode switch { AdMode.Direct => "direct", AdMode.WithAd => "cu reclamă", _ => "nu se arată" },
        " | bonus dublat azi: " + (profil.BonusDoubleDay == TodayNumber),
        " | jetoane gratis rămase: " + profil.AdChipsLeft(Today),
        " | a doua învârtire: " + (profil.CanSpinExtra(Today) ? "se poate" : "nu"),
        " | jetoane " + profil.Chips,
        " | rama " + Worn(ShopCategory.Frame));

    public bool TestVipActive() => profil.Vip;

    public bool TestVipGone() => !profil.Vip;

    /// <summary>Makes the player a VIP for so many days, today included; 0 ends the subscription.</summary>
    public void TestVipDays(int days)
    {
        profil.Vip = days > 0;
        // VipDay is the last day included, hence the minus one: 1 day ends today and 3 days end on
        // TodayNumber + 2. Without a subscription it is 0, which VipNow shows as no date.
        profil.VipDay = days > 0 ? TodayNumber + days - 1 : 0;
        ApplyStyles();
        RefreshShop();
    }
}
