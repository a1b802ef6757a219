namespace Vano.Core.Tests;

/// <summary>A preference store that tells what was merely written from what would outlive the program.</summary>
internal sealed class MemoryStore : IPreferenceStore
{
    private readonly Dictionary<string, string> written = [];

    public Dictionary<string, string> Flushed { get; private set; } = [];

    public string Read(string key) => written.GetValueOrDefault(key, "");

    public void Write(string key, string text) => written[key] = text;

    public void Flush() => Flushed = new(written);
}
