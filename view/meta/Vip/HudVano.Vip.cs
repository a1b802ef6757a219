/*
 * Builds the VIP window and its menu button on first use and keeps them; before that, VipOpen is
 * false and HideVip does nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private VipScreen? vip;
    private ButtonView? vipMenuButton;

    public bool VipOpen => vip is { IsOpen: true };

    public void ShowVip(VipInfo info) => (vip ??= AddWindow(new VipScreen(canvasRect, () => OnVipFrames?.Invoke()))).Show(info);

    public void HideVip() => vip?.Hide();

    private void EnsureVipButton() =>
        vipMenuButton ??= StylePrimary(menu.AddTopButton("VIP", 22, 222f, new(150f, 48f), () => OnVipOpen?.Invoke()));
}
