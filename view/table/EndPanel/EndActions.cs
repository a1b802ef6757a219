namespace Vano.View;

/// <summary>What the buttons of the results do.</summary>
/// <param name="OnFriend">Takes the seat.</param>
internal sealed record EndActions(
    Action? OnNewRound, Action? OnNewTable, Action? OnLeaveTable, Action OnClose, Action<int> OnFriend, Action OnHistory);
