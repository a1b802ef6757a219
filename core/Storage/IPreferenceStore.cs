namespace Vano.Core;

/// <summary>The key-value preferences in which the profile and the settings are kept.</summary>
public interface IPreferenceStore
{
    /// <summary>The text under <paramref name="key"/>, empty when there is none.</summary>
    string Read(string key);

    void Write(string key, string text);

    /// <summary>Makes everything written so far permanent.</summary>
    void Flush();
}
