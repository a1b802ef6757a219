namespace Vano.View;

/// <summary>Whether the game may notify the player on this device.</summary>
internal enum NotifyState
{
    Unavailable = 0,
    NotYet = 1,
    Allowed = 2,
    Blocked = 3,
}
