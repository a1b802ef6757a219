namespace Vano.Platform;

/// <summary>A notification that the system shows at a local time, even while the game is closed.</summary>
public sealed record Notification(int Id, string Channel, string Title, string Text, string Icon, DateTime At);
