namespace Vano.View;

/// <summary>One item as the shop lists it.</summary>
/// <param name="Icon">The resource that pictures an effect; empty for the others.</param>
/// <param name="Preview">The colour of the swatch.</param>
/// <param name="Picture">The picture name of a patterned felt.</param>
/// <param name="Tint">The colour laid over the swatch's material.</param>
internal sealed record ShopItemInfo(
    string Id, string Name, ShopCategory Category, string Icon, Color Preview, string? Picture, Color Tint,
    int Frame, int Price, int MinLevel, ShopState State);
