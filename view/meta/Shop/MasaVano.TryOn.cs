namespace Vano.View;

public sealed partial class MasaVano
{
    private void OnShopPreview(string id)
    {
        if (Shop.Find(id) is not { } item)
        {
            return;
        }

        var (main, note, warning) = TryOnOffer(item);
        hud.ShowTryOn(new("Probează: " + item.Name, LookWith(null), LookWith(item), main, note, warning, () => OnShopItem(id)));
    }

    private (string Main, string Note, bool Warning) TryOnOffer(ShopItem item)
    {
        if (profil.Owns(item))
        {
            return profil.Equipped(item.Category) == item
                ? ("", "Îl porți acum.", false)
                : ("Alege", "E al tău: îl poți pune oricând.", false);
        }

        var reason = Shop.Sold(item.Id, Today) ? profil.CheckBuy(item) : $"„{item.Name}” se vinde doar în sezonul lui.";
        return reason is null
            ? ("Cumpără   " + Points(item.Price), $"Costă {Points(item.Price)} de jetoane; ai {Points(profil.Chips)}.", false)
            : ("", reason, true);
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
