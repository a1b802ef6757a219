namespace Vano.View;

// Shows an item of the shop on the player before it is bought.
public sealed partial class MasaVano
{
    /// <summary>The item that the try-on window shows.</summary>
    private string triedOn = "";

    private void OnShopPreview(string id)
    {
        if (Shop.Find(id) is not { } item)
        {
            return;
        }

        triedOn = id;
        var (main, note, warning) = ShopListing.TryOnOffer(item, profil, Today);
        hud.ShowTryOn(new("Probează: " + item.Name, LookWith(null), LookWith(item), main, note, warning, () => OnShopItem(id)));
        ForeseeOnTable(item);
    }

    /// <summary>An open try-on shows the looks and the offer of the profile that plays now.</summary>
    private void RefreshOpenTryOn()
    {
        if (hud.TryOnOpen)
        {
            OnShopPreview(triedOn);
        }
    }

    /// <summary>What is tried on is often worn next: the table's picture of it is made ready meanwhile.</summary>
    private void ForeseeOnTable(ShopItem item)
    {
        var picture = item.Category switch
        {
            ShopCategory.Felt => StiluriMagazin.FeltTexture(Shop.FeltPicture(item.Id)),
            ShopCategory.Tiles => TileVisuals.FacesOf(item.Id),
            ShopCategory.Backs => TileVisuals.BackOf(item.Id),
            _ => null,
        };
        host.Scene.Foresee(picture);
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
