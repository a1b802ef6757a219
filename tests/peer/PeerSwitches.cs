using System.Collections.Concurrent;

namespace Vano.Peer;

/// <summary>Named settings that a test turns through "/ws/test/switch", read by the part of the peer that they concern.</summary>
internal sealed class PeerSwitches
{
    private readonly ConcurrentDictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public void Set(string name, string value) => values[name] = value;

    public string Text(string name) => values.GetValueOrDefault(name, "");

    public bool On(string name) => Text(name) is "1" or "true" or "True";

    /// <summary>The value, which is cleared: for what goes out once.</summary>
    public string Take(string name) => values.TryRemove(name, out var value) ? value : "";

    public int Number(string name) => int.TryParse(Text(name), out var number) ? number : 0;
}
