namespace Vano.Desktop;

/// <summary>Notes the first exception that the log reports, on any thread, for a scripted run to fail on.</summary>
internal sealed class LoggedExceptions : IDisposable
{
    private volatile string? first;

    public LoggedExceptions() => Log.Written += Watch;

    /// <exception cref="ScriptException">An exception was logged since the last call.</exception>
    public void ThrowIfAny()
    {
        if (first is { } message)
        {
            first = null;
            throw new ScriptException($"The game logged {message}");
        }
    }

    public void Dispose() => Log.Written -= Watch;

    private void Watch(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            first ??= entry.Message;
        }
    }
}
