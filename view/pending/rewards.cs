namespace Vano.View;

internal static class ReclameVano { public static void Warm() { } }

public sealed partial class MasaVano
{
    private AdMode AdMode => profil.Vip ? AdMode.Direct : AdMode.Hidden;
    private void WithAd(Action reward) { if (profil.Vip) { reward(); } }
    private void NotifyTipAfterBonus() { }
    private void RefreshOpenMenu() { if (hud.MenuOpen) { ShowMenu(); } }
}

internal sealed partial class HudVano
{
    private HudScreen menu => bonus;
    public void SetMenuWheelDot(bool on) { }
}
