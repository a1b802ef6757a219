using System.Text.Json;

namespace Vano.Platform;

/// <summary>The preferences on disk: one JSON object of texts, which is only ever replaced whole.</summary>
internal sealed class PreferencesFile(string folder)
{
    public const string Name = "preferences.json";

    private readonly string path = Path.Join(folder, Name);

    /// <summary>An unreadable file still lies at the path, and may be all that the player has.</summary>
    private bool blocked;

    public Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception exception) when (IsFileFault(exception) || IsBadContent(exception))
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            blocked = !Try("set aside", SetAside);
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, string> values) => Try("save", () => Write(values));

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsBadContent(Exception exception) =>
        exception is JsonException or InvalidOperationException or ArgumentException;

    private bool Try(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Cannot {verb} {path}: {exception.Message}");
            return false;
        }
    }

    private void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        blocked = false;
        Log.Warning($"The unreadable preferences are kept as {aside}.");
    }

    // The new file is complete and on disk before it takes the old one's name, so a crash leaves one or the other.
    private void Write(Dictionary<string, string> values)
    {
        if (blocked)
        {
            SetAside();
        }
        var draft = path + ".new";
        using (var stream = OwnerOnly.CreateFile(draft))
        {
            WriteJson(stream, values);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private static void WriteJson(Stream stream, Dictionary<string, string> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, text) in values)
        {
            writer.WriteString(key, text);
        }
        writer.WriteEndObject();
    }
}
