using System.Runtime;
using System.Runtime.InteropServices;

namespace Vano.Desktop;

/// <summary>
/// Has the runtime note which methods it compiles while the game starts, and compile them on another core ahead of need at the
/// next launch: what is not compiled ahead of time, the framework's generic code for the game's own types, would otherwise
/// keep the first frame waiting for a tenth of a second.
/// </summary>
internal static class JitProfile
{
    private const string Program = "vano-polvek";

    public static void Start()
    {
        try
        {
            var folder = Path.Join(CacheFolder(), Program);
            _ = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(folder)
                : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var name = $"start-{NameOf(AppContext.BaseDirectory)}";
            // Held until the process has ended, after the runtime has written what it noted: two games never share the file.
            GCHandle.Alloc(new FileStream(Path.Join(folder, name + ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name + ".jit");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another game holds it, or there is nowhere to write: this launch just compiles as it goes.
        }
    }

    private static string CacheFolder() =>
        !OperatingSystem.IsLinux() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
        : Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");

    // Each copy of the program has its own profile, for their methods differ.
    private static string NameOf(string programFolder)
    {
        const ulong Basis = 14695981039346656037;
        const ulong Prime = 1099511628211;
        var hash = Basis;
        foreach (var character in programFolder)
        {
            hash = (hash ^ character) * Prime;
        }
        return hash.ToString("x16");
    }
}
