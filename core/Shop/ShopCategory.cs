namespace Vano.Core;

/// <summary>The kinds of cosmetic item; a player wears one of each.</summary>
public enum ShopCategory
{
    Felt,
    Rack,
    Frame,
    Avatar,
    Tiles,
    Backs,
    Effects,
}
