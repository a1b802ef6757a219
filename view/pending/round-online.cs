/*
 * Gives the online side of MasaVano its starting state, along with members that do nothing or
 * return a constant. The void methods return at once and leave the fields as they are, so the
 * order in which they are called does not matter. ServerPossible and HudVano's FriendsOpen stay
 * false, so a branch that asks either of them takes its offline or closed path.
 */
namespace Vano.View;

internal sealed class SyncResponse { public string Version = ""; public string[]? BotNamesTaken; }

/// <summary>
/// Gives 0 whatever the arguments, null included, so a caller finds any two versions equal.
/// </summary>
internal static class GameVersion { public static int Compare(string? a, string? b) => 0; }

public sealed partial class MasaVano
{
    internal RoomInfo? room;
    private bool showcase;
    private bool syncPaused;
    private bool testOffline;
    private bool botsWaiting;
    private bool netRoundLive;
    private bool netReconnecting;
    private int eventXp = 1;
    private int eventChips = 1;
    private float eventUntil;
    private readonly Queue<object> joinAsks = new();
    private bool joinAskShown;
    private readonly Queue<object> awards = new();
    private int pendingLeagueUp = -1;
    private bool ServerPossible => false;
    /// <summary>
    /// With -1, no seat counted from 0 equals the host's.
    /// </summary>
    private int HostSeat => -1;
    private void StartErrors() { }
    /// <summary>
    /// The sequence is empty, so a routine that loops over it goes on without waiting a frame.
    /// </summary>
    private IEnumerable<Wait> WaitForAdmin() => [];
    private void AbortAdminWait() { }
    private void CloseConnections() { }
    private void OfferSavedTable() { }
    private void SyncHeartbeat() { }
    private void SyncAccount(string? where, bool force) { }
    private void NetTick() { }
    private void LinkTick() { }
    private void EveningTick() { }
    private void WatchTick() { }
    private void PublicTick() { }
    private void TablesTick() { }
    private void NextJoinAsk() { }
    private void NextAward() { }
    private void NextLeagueUp() { }
    private void AskServerBots(int mode, string? tableCode) { }
    private void SeatOnlinePlayers(RoomInfo online) { }
    private void NetSendRequest(GameRequest request) { }
    private void OnNetRejected(string text) { }
    private void NetReset(bool forget) { }
    private void NetLeave() { }
    private void WatchLeave() { }
    private void OnFriendsStart() { }
    private void RefreshEndButtons() { }
    private int EndFriendSeat(int seat) => 0;
    private void OnOpenRename() { }
    private void OnRenameRequested(string name) { }
}

internal sealed partial class HudVano
{
    public bool FriendsOpen => false;
    public void HideFriends() { }
    public void HidePlayer() { }
    public void HideCountdown() { }
}
