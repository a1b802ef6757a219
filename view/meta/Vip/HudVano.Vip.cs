namespace Vano.View;

internal sealed partial class HudVano
{
    private VipScreen? vip;

    public bool VipOpen => vip is { IsOpen: true };

    public void ShowVip(VipInfo info) => (vip ??= AddWindow(new VipScreen(canvasRect, () => OnVipFrames?.Invoke()))).Show(info);

    public void HideVip() => vip?.Hide();
}
