namespace Vano.View;

// Shows an item of the shop on the player before it is bought.
public sealed partial class MasaVano
{
    private void OnShopPreview(string id)
    {
        if (Shop.Find(id) is not { } item)
        {
            return;
        }

        var (main, note, warning) = ShopListing.TryOnOffer(item, profil, Today);
        hud.ShowTryOn(new("Probează: " + item.Name, LookWith(null), LookWith(item), main, note, warning, () => OnShopItem(id)));
    }

    /// <summary>The worn look, with one item in place of the worn one of its category.</summary>
    private LookInfo LookWith(ShopItem? swap)
    {
        var (felt, tiles) = (Pick(ShopCategory.Felt), Pick(ShopCategory.Tiles));
        return new LookInfo(
            Felt: StiluriMagazin.Felt(felt),
            FeltPicture: Shop.FeltPicture(felt),
            Rack: StiluriMagazin.Rack(Pick(ShopCategory.Rack)),
            Tiles: tiles,
            TileColor: StiluriMagazin.Tiles(tiles),
            Back: Pick(ShopCategory.Backs),
            Effect: Shop.EffectNumber(Pick(ShopCategory.Effects)),
            Avatar: Pick(ShopCategory.Avatar),
            Frame: StiluriMagazin.Frame(Pick(ShopCategory.Frame)),
            Name: MyName,
            Initial: InitialOf(MyName));

        string Pick(ShopCategory category) => swap?.Category == category ? swap.Id : Worn(category);
    }
}
