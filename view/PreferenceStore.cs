namespace Vano.View;

/// <summary>Keeps the profile and the settings in the platform's preferences.</summary>
internal sealed class PreferenceStore(Preferences preferences) : IPreferenceStore
{
    public string Read(string key) => preferences.GetText(key);

    public void Write(string key, string text) => preferences.Set(key, text);

    public void Flush() => preferences.Save();
}
