/*
 * Opens the settings panel with a record freshly built by SettingsNow.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private void OnOpenSettings() => hud.ShowSettings(SettingsNow());
}
