namespace Vano.View;

/// <summary>Keeps the profile and the settings in the platform's preferences.</summary>
internal sealed class PreferenceStore(Preferences preferences) : IPreferenceStore
{
    public string Read(string key) => preferences.GetText(key);

    public void Write(string key, string text) => preferences.Set(key, text);

    public void Flush() => preferences.Save();

    /// <summary>Stores one value at once.</summary>
    public void Keep(string key, string text)
    {
        Write(key, text);
        Flush();
    }

    /// <inheritdoc cref="Keep(string, string)"/>
    public void Keep(string key, int number)
    {
        preferences.Set(key, number);
        Flush();
    }
}
