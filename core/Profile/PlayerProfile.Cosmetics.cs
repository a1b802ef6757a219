namespace Vano.Core;

// Owning, buying and wearing the shop's items.
public sealed partial class PlayerProfile
{
    /// <summary>The owned items that are neither achievement prizes nor private.</summary>
    public int BoughtCount => Owned.Count(id => Shop.Find(id) is { Achievement: null, Private: false });

    /// <summary>The items of a category that were bought, won or given; free ones do not count.</summary>
    public int OwnedCount(ShopCategory category) => Owned.Count(id => Shop.Find(id)?.Category == category);

    public bool Owns(ShopItem? item) => item is not null && (item.FreeAt(Level) || (item.Vip && Vip) || Owned.Contains(item.Id));

    /// <summary>The worn item. A choice that is not usable now reads as the default, but is kept for when it is again.</summary>
    public ShopItem Equipped(ShopCategory category) =>
        Shop.Find(WornId(category)) is { } item && item.Category == category && Owns(item) ? item : Shop.Default(category);

    public bool Equip(ShopItem? item)
    {
        if (item is null || !Owns(item))
        {
            return false;
        }

        Wear(item);
        return true;
    }

    /// <summary>Why the item cannot be bought, or null when it can. Its season is for the caller to check.</summary>
    public string? CheckBuy(ShopItem? item) => item switch
    {
        null => "Lucrul acela nu există în magazin.",
        _ when Owns(item) => "Îl ai deja.",
        { Private: true } => $"„{item.Name}” nu se cumpără.",
        { Vip: true } => $"„{item.Name}” e o ramă a abonaților VIP: o porți cât ești VIP.",
        { Achievement: { } id } => $"„{item.Name}” nu se cumpără: îl câștigi cu realizarea {DescribeAchievement(id)}.",
        _ when Level < item.MinLevel => $"„{item.Name}” se deschide la nivelul {item.MinLevel} (ești la nivelul {Level}).",
        _ when Chips < item.Price =>
            $"„{item.Name}” costă {Economy.Number(item.Price)} de jetoane, iar tu ai {Economy.Number(Chips)}.",
        _ => null,
    };

    /// <summary>Buys the item without wearing it.</summary>
    public bool Buy(ShopItem? item)
    {
        if (item is null || CheckBuy(item) is not null)
        {
            return false;
        }

        AddChips(-item.Price);
        Grant(item);
        return true;
    }

    /// <summary>Adds the item to <see cref="Owned"/>. False when it was there already.</summary>
    internal bool Grant(ShopItem item)
    {
        if (Owned.Contains(item.Id))
        {
            return false;
        }

        Owned.Add(item.Id);
        return true;
    }

    private static string DescribeAchievement(string id) => Core.Achievements.Find(id) is { } goal
        ? $"„{goal.Title}” ({char.ToLowerInvariant(goal.Description[0])}{goal.Description[1..]})"
        : $"„{id}”";

    private void Revoke(ShopItem item)
    {
        Owned.RemoveAll(id => id == item.Id);
        foreach (var category in Enum.GetValues<ShopCategory>().Where(category => WornId(category) == item.Id))
        {
            WornId(category) = "";
        }
    }

    private void Wear(ShopItem item) => WornId(item.Category) = item.Id;

    private ref string WornId(ShopCategory category)
    {
        switch (category)
        {
            case ShopCategory.Felt:
                return ref Felt;
            case ShopCategory.Rack:
                return ref Rack;
            case ShopCategory.Frame:
                return ref Frame;
            case ShopCategory.Tiles:
                return ref Tiles;
            case ShopCategory.Backs:
                return ref Back;
            case ShopCategory.Effects:
                return ref Effect;
            default:
                return ref Avatar;
        }
    }
}
