using System.Diagnostics;

namespace Vano.Bench;

/// <summary>Times pieces of work and prints each figure as one "name value" line.</summary>
internal static class Figures
{
    public const double BytesPerMegabyte = 1024 * 1024;

    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public static TimeSpan Time(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>The most memory that this process has had resident.</summary>
    public static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / BytesPerMegabyte;
    }

    /// <summary>Repeats the work until the runtime has had time to optimise it.</summary>
    public static void WarmUp(Action work)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < WarmUpTime)
        {
            work();
        }
    }

    /// <summary>The time within which that percentage of the samples finished.</summary>
    public static TimeSpan Percentile(this List<TimeSpan> samples, double percent) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * percent / 100));
}
