namespace Vano.Platform;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack; for the rest it is empty.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack);
