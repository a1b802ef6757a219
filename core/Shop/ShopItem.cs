namespace Vano.Core;

/// <summary>One cosmetic item of the catalogue.</summary>
public sealed class ShopItem(
    string id,
    ShopCategory category,
    string name,
    int price = 0,
    int minLevel = 1,
    string? achievement = null,
    bool isPrivate = false)
{
    public string Id { get; } = id;

    public string Name { get; } = name;

    public ShopCategory Category { get; } = category;

    /// <summary>In chips; 0 for an item that is not sold.</summary>
    public int Price { get; } = price;

    public int MinLevel { get; } = minLevel;

    /// <summary>The id of the achievement that gives the item, if one does.</summary>
    public string? Achievement { get; } = achievement;

    /// <summary>Only the server gives this item.</summary>
    public bool Private { get; } = isPrivate;

    /// <summary>Worn for as long as the player is a VIP.</summary>
    public bool Vip { get; } = id.StartsWith("rama_vip_", StringComparison.Ordinal);

    /// <summary>Whether every player of that level owns the item without having to get it.</summary>
    public bool FreeAt(int level) => Price == 0 && Achievement is null && !Private && !Vip && level >= MinLevel;
}
