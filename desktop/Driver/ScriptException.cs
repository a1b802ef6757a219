namespace Vano.Desktop;

/// <summary>A script's command failed, or the game logged an exception while it ran.</summary>
internal sealed class ScriptException(string message) : Exception(message);
