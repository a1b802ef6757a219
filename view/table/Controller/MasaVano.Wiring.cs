namespace Vano.View;

// The HUD never calls the controller: whatever the player does there comes back through the actions handed over here.
public sealed partial class MasaVano
{
    private HudVano BuildHud() => new(host, new HudActions(
        OnArrange: Clicked(OnArrangePressed),
        OnLayDown: Clicked(OnLayDownPressed),
        OnNewRound: Clicked(StartNewRound),
        OnClaimAtu: Clicked(OnClaimAtuPressed),
        OnLeaveTable: Clicked(OnLeaveTable),
        OnNewTable: Clicked(OnNewTable),
        OnStartTable: WithClick<int, int>(OnStartTable),
        OnLeaveRound: Clicked(OnLeavePressed),
        OnOpenSettings: Clicked(OnOpenSettings),
        OnSettingsChanged: OnSettingsChanged,
        OnRename: OnRenameRequested,
        OnOpenProfile: Clicked(OnOpenProfile),
        OnOpenRename: Clicked(OnOpenRename),
        OnMenuPlay: Clicked(OnMenuPlay),
        OnMenuBonus: Clicked(OnMenuBonus),
        OnBackToMenu: Clicked(ShowMenu),
        OnOpenShop: Clicked(OnOpenShop),
        OnShopItem: OnShopItem,
        OnOpenAvatars: Clicked(OnOpenAvatars)));

    private void WireHud()
    {
        WireSetup();
        WireRackTools();
        WireEnding();
        WireTutorial();
        WireShop();
        WireVip();
        WireAds();
        WireReminders();
        WireAchievements();
        WireStats();
        WireAdvent();
        WireDailyBonus();
        WireWheel();
        WireMissions();
        WireHistory();
        WireReactions();
        WireLeaderboard();
        WireOnline();
        WireSocial();
    }

    /// <summary>A button's action that also shows the player to be present, and clicks.</summary>
    private Action Clicked(Action action) => () =>
    {
        MarkActive();
        PlayClick();
        action();
    };

    /// <summary>An action that clicks first, without counting as the player's activity at the table.</summary>
    private Action<T> WithClick<T>(Action<T> action) => argument =>
    {
        PlayClick();
        action(argument);
    };

    /// <inheritdoc cref="WithClick{T}"/>
    private Action<T1, T2> WithClick<T1, T2>(Action<T1, T2> action) => (first, second) =>
    {
        PlayClick();
        action(first, second);
    };
}
