using System.Globalization;

namespace Vano.Platform;

/// <summary>Texts and whole numbers by key. They are written by <see cref="Save"/>, and on pausing and closing.</summary>
public sealed class Preferences
{
    private readonly PreferencesFile file;
    private readonly Dictionary<string, string> values;
    private bool changed;

    public Preferences(string folder)
    {
        file = new PreferencesFile(folder);
        values = file.Read();
    }

    /// <summary>The full path of the file.</summary>
    public string FilePath => file.FilePath;

    /// <summary>Where the file that could not be read at start is kept; null when it was read.</summary>
    public string? KeptAside => file.KeptAside;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public void Set(string key, string text)
    {
        changed |= values.GetValueOrDefault(key) != text;
        values[key] = text;
    }

    public void Set(string key, int number) => Set(key, number.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>How many times the file has been written: each write is whole, so what one holds is never half of a change.</summary>
    public int Writes { get; private set; }

    /// <summary>Writes the file if anything changed. A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        if (changed && file.TryWrite(values))
        {
            (changed, Writes) = (false, Writes + 1);
        }
    }
}
