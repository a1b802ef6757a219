namespace Vano.View;

/// <summary>Decides which items of the catalogue a player is shown, and in what state.</summary>
internal static class ShopListing
{
    public static List<ShopItemInfo> Items(PlayerProfile profile, DateTime today, bool ownedOnly) =>
    [
        .. Shop.All
            .Where(item => profile.Owns(item) || (!ownedOnly && !item.Private && Shop.Sold(item.Id, today)))
            .Select(item => Describe(item, StateOf(item, profile))),
    ];

    /// <summary>What the try-on window's button and note say about an item.</summary>
    public static (string Main, string Note, bool Warning) TryOnOffer(ShopItem item, PlayerProfile profile, DateTime today)
    {
        if (profile.Owns(item))
        {
            return profile.Equipped(item.Category) == item
                ? ("", "Îl porți acum.", false)
                : ("Alege", "E al tău: îl poți pune oricând.", false);
        }

        return BuyRefusal(item, profile, today) is not { } reason
            ? ("Cumpără   " + Points(item.Price), $"Costă {Points(item.Price)} de jetoane; ai {Points(profile.Chips)}.", false)
            : ("", reason, true);
    }

    /// <summary>Why an item cannot be bought today, as a shop left open past midnight may still offer it; null when it can.</summary>
    public static string? BuyRefusal(ShopItem item, PlayerProfile profile, DateTime today) =>
        Shop.Sold(item.Id, today) ? profile.CheckBuy(item) : $"„{item.Name}” se vinde doar în sezonul lui.";

    private static ShopState StateOf(ShopItem item, PlayerProfile profile) => item switch
    {
        _ when profile.Owns(item) => profile.Equipped(item.Category) == item ? ShopState.Equipped : ShopState.Owned,
        { Vip: true } => ShopState.VipLocked,
        { Achievement: not null } => ShopState.AchievementLocked,
        _ when profile.Level < item.MinLevel => ShopState.LevelLocked,
        _ when profile.Chips < item.Price => ShopState.TooPoor,
        _ => ShopState.CanBuy,
    };

    private static ShopItemInfo Describe(ShopItem item, ShopState state) => new(
        item.Id, item.Name, item.Category, IconOf(item), StiluriMagazin.Preview(item), Shop.FeltPicture(item.Id),
        StiluriMagazin.Tint(item), StiluriMagazin.Frame(item.Id), item.Price, item.MinLevel, state);

    private static string IconOf(ShopItem item) => item.Category switch
    {
        ShopCategory.Effects => "Vano/IconEfect_" + item.Id["efect_".Length..],
        _ => "",
    };
}
