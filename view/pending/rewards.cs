/*
 * Repeats ShowMenu only while the menu is open; menu is the bonus screen itself.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private void RefreshOpenMenu() { if (hud.MenuOpen) { ShowMenu(); } }
}

internal sealed partial class HudVano
{
    private HudScreen menu => bonus;
    public void SetMenuWheelDot(bool on) { }
}
