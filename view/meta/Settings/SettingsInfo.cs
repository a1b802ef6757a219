namespace Vano.View;

/// <summary>What the settings screen edits, and hands back whole after every change.</summary>
/// <param name="TileSize">The step of the rack's tile size, 0 to 2.</param>
/// <param name="NotifyNote">Shown under the notification choices.</param>
/// <param name="NotifyAsk">Whether the button that asks for the notification permission is shown.</param>
/// <param name="Footer">The version line.</param>
internal readonly record struct SettingsInfo(
    bool Sound,
    float Volume,
    bool Vibration,
    bool NotifyBonus,
    bool NotifyRequests,
    bool NotifyAccepted,
    bool NotifyInvites,
    bool NotifyNews,
    bool NotifyMessages,
    bool RackPoints,
    int TileSize,
    int Language,
    string NotifyNote,
    bool NotifyAsk,
    string Footer);
