/*
 * Finds the repository's root and derives the tool's folders from it. The search runs once, when
 * the class is first used, so a failure there reaches the caller inside a
 * TypeInitializationException.
 */
namespace Vano.Art;

/// <summary>Where the tool reads its sources and writes its work.</summary>
internal static class Folders
{
    private static readonly string Root = FindRoot();

    public static string Resources => Path.Combine(Root, "resources", "Vano");

    public static string ContactSheets => Path.Combine(Root, "artifacts", "art");

    public static string SvgSources => Path.Combine(Root, "tools", "art", "svg");

    /// <summary>Writes the asset under the folder and returns its size in bytes.</summary>
    public static long Save(string folder, IAsset asset)
    {
        string file = Path.Combine(folder, asset.Path + asset.Extension);
        byte[] bytes = asset.Encode();
        // The asset's path can hold folders of its own, such as Sunete, so the file's parent is
        // created and not just the given folder.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return bytes.Length;
    }

    private static string FindRoot()
    {
        // Climbs from the program's own folder, so the working directory does not matter.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "VanoPolvek.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The art tool runs only inside the repository.");
    }
}
