namespace Vano.Platform;

/// <summary>This computer cannot run the game as asked. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
