/*
 * Builds the two covering screens on first show and reuses them afterwards, so hiding one never
 * shown does nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private BusyOverlay? busy;
    private BannedScreen? banned;

    public bool BusyOpen => busy is { IsOpen: true };

    public bool BannedOpen => banned is { IsOpen: true };

    /// <summary>Over everything else, toasts included.</summary>
    public void ShowBusy()
    {
        // The lambda reads OnBusyTake at each click, so the handler may be assigned after the
        // screen is built.
        busy ??= Add(new BusyOverlay(canvasRect, () => OnBusyTake?.Invoke()));
        ToFront(busy);
        busy.Show();
    }

    public void HideBusy() => busy?.Hide();

    public void ShowBanned(int left, string why, string name, string supportMail)
    {
        banned ??= Add(new BannedScreen(canvasRect));
        ToFront(banned);
        banned.Show(left, why, name, supportMail);
    }

    public void HideBanned() => banned?.Hide();

    /// <summary>
    /// The last sibling draws on top.
    /// </summary>
    private void ToFront(HudScreen screen) => screen.Root.SiblingIndex = canvasRect.Children.Count - 1;
}
