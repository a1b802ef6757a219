namespace Vano.View;

/// <summary>What the shop shows.</summary>
/// <param name="Initial">The player's, for an avatar without a picture.</param>
/// <param name="Title">Empty for the whole shop.</param>
/// <param name="Items">Of every category, in the catalogue's order.</param>
internal sealed record ShopInfo(int Chips, string Initial, string Title, string Hint, IReadOnlyList<ShopItemInfo> Items);
