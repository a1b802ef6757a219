using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Vano.Bench;

/// <summary>Runs a program afresh, so that nothing is compiled, loaded or allocated beforehand.</summary>
internal static class ColdProcess
{
    /// <summary>Runs one part of this bench and gives the figures that it printed.</summary>
    public static Dictionary<string, double> Measure(string part) =>
        Run(typeof(ColdProcess).Assembly, [part], input: "").Lines
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));

    /// <summary>Runs the whole bench through another command, and gives its exit code.</summary>
    public static int RunAgainUnder(string[] launcher)
    {
        using var process = Process.Start(launcher[0], [.. launcher[1..], "dotnet", typeof(ColdProcess).Assembly.Location]);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <returns>What the program printed, and how long after its launch it began to.</returns>
    public static (string[] Lines, TimeSpan FirstAnswer) Run(Assembly program, string[] arguments, string input)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        UnseenWindows.UseWithoutDisplay(start.Environment);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var log = process.StandardError.ReadToEndAsync();
        process.StandardInput.WriteLine(input);
        process.StandardInput.Close();
        process.StandardOutput.Peek();
        var firstAnswer = watch.Elapsed;
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? (lines, firstAnswer)
            : throw new InvalidOperationException($"{program.GetName().Name} {arguments[0]} failed: {log.Result}");
    }
}
