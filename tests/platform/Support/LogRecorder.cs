using System.Collections.Concurrent;

namespace Vano.Platform.Tests;

/// <summary>Collects what the current test writes to the log, leaving out the tests that run beside it.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly AsyncLocal<bool> inThisTest = new() { Value = true };

    public LogRecorder() => Log.Written += Record;

    public IReadOnlyList<LogEntry> Entries => [.. entries];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogEntry entry)
    {
        if (inThisTest.Value)
        {
            entries.Enqueue(entry);
        }
    }
}
