using System.Text.Json;

namespace Vano.Platform;

/// <summary>The preferences on disk: one JSON object of texts, which is only ever replaced whole.</summary>
internal sealed class PreferencesFile(string folder)
{
    public const string Name = "preferences.json";

    private readonly string path = Path.Join(folder, Name);

    public string FilePath => path;

    /// <summary>An unreadable file still lies at the path, and may be all that the player has.</summary>
    private bool blocked;

    /// <summary>Where the file that could not be read is kept; null when it was read.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>Each member whose value is no text is left out, and the rest are read.</summary>
    public Dictionary<string, string> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return Texts(document.RootElement);
        }
        catch (Exception exception) when (IsFileFault(exception) || IsBadContent(exception))
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            KeptAside = path;
            blocked = !Try("set aside", SetAside);
            return [];
        }
    }

    private Dictionary<string, string> Texts(JsonElement root)
    {
        var values = new Dictionary<string, string>();
        foreach (var member in root.EnumerateObject())
        {
            if (Text(member.Value) is not { } text)
            {
                Log.Warning($"Ignoring {member.Name} in {path}: its value is no text.");
            }
            else if (!values.TryAdd(member.Name, text))
            {
                Log.Warning($"Ignoring {member.Name} in {path}: it is there twice, and only the first one counts.");
            }
        }
        return values;
    }

    private static string? Text(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null; // Half of a UTF-16 pair, which no text can hold.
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
        KeptAside = aside;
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
