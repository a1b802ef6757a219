/*
 * Accepts the calls for the menu, settings and profile without opening anything.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private void ShowMenu() { }
    private void OnOpenSettings() { }
    private void OnOpenProfile() { }
    private void RefreshProfileDot() { }
    private void Announce(List<Achievement> fresh, float delay) { }
}

internal sealed partial class HudVano
{
    /// <summary>
    /// False even after ShowMenu, so RefreshOpenMenu does not call it.
    /// </summary>
    public bool MenuOpen => false;
    public bool SettingsOpen => false;
    public void HideMenu() { }
    public void ShowSettings(SettingsInfo info) { }
}
