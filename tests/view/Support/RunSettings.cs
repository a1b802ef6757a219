using System.Globalization;

namespace Vano.View.Tests;

/// <summary>What a longer run, such as one of tests/scripts, asks of a test through the environment.</summary>
internal static class RunSettings
{
    /// <summary>The whole number that the environment gives the name, else the usual one.</summary>
    public static int Number(string name, int usual) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : usual;
}
