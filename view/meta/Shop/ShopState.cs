namespace Vano.View;

/// <summary>Where the player stands with an item of the shop.</summary>
internal enum ShopState
{
    Equipped,
    Owned,
    CanBuy,
    TooPoor,
    LevelLocked,
    AchievementLocked,
    VipLocked,
}
