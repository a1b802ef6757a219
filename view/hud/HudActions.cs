namespace Vano.View;

/// <summary>What the controls of the panels that exist from the first frame do.</summary>
/// <param name="OnStartTable">Takes the seats and the level.</param>
/// <param name="OnRename">Takes the name as it was typed.</param>
/// <param name="OnShopItem">Takes the item's id.</param>
internal sealed record HudActions(
    Action? OnArrange = null,
    Action? OnLayDown = null,
    Action? OnNewRound = null,
    Action? OnClaimAtu = null,
    Action? OnLeaveTable = null,
    Action? OnNewTable = null,
    Action<int, int>? OnStartTable = null,
    Action? OnLeaveRound = null,
    Action? OnOpenSettings = null,
    Action<SettingsInfo>? OnSettingsChanged = null,
    Action<string>? OnRename = null,
    Action? OnOpenProfile = null,
    Action? OnOpenRename = null,
    Action? OnMenuPlay = null,
    Action? OnMenuBonus = null,
    Action? OnBackToMenu = null,
    Action? OnOpenShop = null,
    Action<string>? OnShopItem = null,
    Action? OnOpenAvatars = null);
