namespace Vano.View;

/// <summary>What the main menu's buttons and cards do.</summary>
internal sealed record MenuActions(
    Action? OnPlay,
    Action OnFriendsTable,
    Action OnGuide,
    Action? OnBonus,
    Action OnMissions,
    Action OnBoard,
    Action OnEvening,
    Action OnTables,
    Action? OnProfile,
    Action OnClub,
    Action OnWheel,
    Action? OnShop,
    Action? OnSettings);
