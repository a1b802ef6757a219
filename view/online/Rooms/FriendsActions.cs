namespace Vano.View;

/// <summary>What the friends' overlay reports: the choose face's choices and the waiting room's buttons.</summary>
internal sealed record FriendsActions(
    Action? OnClose,
    Action<int, int>? OnCreate,
    Action<string>? OnJoin,
    Action? OnCopy,
    Action? OnLeave,
    Action? OnStart,
    Action<int>? OnSeat,
    Action? OnInvite,
    Action? OnShare);
