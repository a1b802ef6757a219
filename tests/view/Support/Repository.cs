using System.Runtime.CompilerServices;

namespace Vano.View.Tests;

/// <summary>The working copy that the tests were built from.</summary>
internal static class Repository
{
    public static string PathOf(string relative) => Path.GetFullPath(Path.Join(ThisFolder(), "..", "..", "..", relative));

    private static string ThisFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
