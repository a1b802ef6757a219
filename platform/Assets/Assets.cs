namespace Vano.Platform;

/// <summary>
/// The files of the resource folder, by path without extension ("Vano/Logo"). A missing one is null, and asking
/// again gives the same object. Each folder is looked into once: a file added to it later is not found.
/// </summary>
public sealed class Assets(string folder)
{
    private static readonly string[] PictureExtensions = [".png", ".jpg", ".webp"];
    private static readonly string[] SoundExtensions = [".wav"];
    private static readonly string[] TextExtensions = [".txt"];

    /// <summary>Where a picture may keep a copy of itself at half its width and height, beside it, for small windows.</summary>
    private const string HalfFolder = "Jumatate";

    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, Texture?> normalMaps = [];
    private readonly Dictionary<string, Sound?> sounds = [];
    private readonly Dictionary<string, string?> texts = [];

    /// <summary>
    /// The names of the files in each folder looked in so far. A picture is looked for under three extensions, and so is its
    /// copy at half size: asking the system about each name took a fifth to a third of the time that opening a picture took.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> fileNames = [];

    public Texture? LoadTexture(string path) => Load(textures, path, PictureExtensions, OpenPicture);

    /// <summary>A picture that surfaces read as their normal map, and that is drawn as nothing else.</summary>
    public Texture? LoadNormalMap(string path) =>
        Load(normalMaps, path, PictureExtensions, (name, file) => OpenPicture(name, file)?.AsNormalMap());

    public Sprite? LoadSprite(string path, Border border = default) =>
        LoadTexture(path) is { } texture ? new Sprite(texture, border) : null;

    public Sound? LoadSound(string path) =>
        Load(sounds, path, SoundExtensions, static (name, file) => WaveFile.Decode(name, File.ReadAllBytes(file)));

    public string? LoadText(string path) =>
        Load(texts, path, TextExtensions, static (_, file) => File.ReadAllText(file));

    /// <summary>The paths of the files that lie directly in a folder, in ordinal order.</summary>
    public IReadOnlyList<string> List(string path) =>
        Locate(path) is { } directory
            ? [.. FileNamesIn(directory)
                .Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}")
                .Distinct()
                .Order(StringComparer.Ordinal)]
            : [];

    private T? Load<T>(Dictionary<string, T?> cache, string path, string[] extensions, Func<string, string, T?> decode)
        where T : class
    {
        if (!cache.TryGetValue(path, out var asset))
        {
            cache[path] = asset = Read(path, extensions, decode);
        }
        return asset;
    }

    private T? Read<T>(string path, string[] extensions, Func<string, string, T?> decode)
        where T : class
    {
        if (Locate(path) is not { } stem || FirstFile(stem, extensions) is not { } file)
        {
            return null;
        }
        try
        {
            return decode(Path.GetFileName(stem), file) ?? throw new IOException("The file is damaged.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the resource {path}: {exception.Message}");
            return null;
        }
    }

    private Texture? OpenPicture(string name, string file) =>
        Texture.Open(name, file, FirstFile(Path.Join(Path.GetDirectoryName(file), HalfFolder, name), PictureExtensions));

    private string? FirstFile(string stem, string[] extensions)
    {
        var names = FileNamesIn(Path.GetDirectoryName(stem)!);
        var name = Path.GetFileName(stem);
        foreach (var extension in extensions)
        {
            if (names.Contains(name + extension))
            {
                return stem + extension;
            }
        }
        return null;
    }

    private HashSet<string> FileNamesIn(string directory)
    {
        if (!fileNames.TryGetValue(directory, out var names))
        {
            names = new HashSet<string>(StringComparer.Ordinal);
            if (Directory.Exists(directory))
            {
                foreach (var file in Directory.EnumerateFiles(directory))
                {
                    names.Add(Path.GetFileName(file));
                }
            }
            fileNames[directory] = names;
        }
        return names;
    }

    // Parts of a path can come from a server or a saved profile, so anything but plain names is refused.
    private string? Locate(string path)
    {
        var names = path.Split('/');
        return names.All(IsPlainName) ? Path.Join([folder, .. names]) : null;
    }

    private static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny('\\', ':', '\0');
}
