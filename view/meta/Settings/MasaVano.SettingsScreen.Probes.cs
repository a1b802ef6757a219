/*
 * Opens and closes the settings for tests; the language list opens over them.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestSettings() => OnOpenSettings();

    public void TestSettingsClose() => hud.HideSettings();

    public void TestLanguages()
    {
        OnOpenSettings();
        hud.OpenLanguages();
    }
}
