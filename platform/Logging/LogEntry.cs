namespace Vano.Platform;

/// <summary>One line of the log. Only an exception has a stack; for the rest it is empty.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack);
