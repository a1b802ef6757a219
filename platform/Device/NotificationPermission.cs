namespace Vano.Platform;

/// <summary>What the player has told the system about the game's notifications.</summary>
public enum NotificationPermission
{
    NotRequested = 0,
    Allowed = 1,

    /// <summary>Refused, though the question may be put again.</summary>
    Denied = 2,

    DeniedForGood = 3,
    Pending = 4,

    /// <summary>Switched off in the system's settings.</summary>
    Blocked = 5,
}
