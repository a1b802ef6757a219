/*
 * Drives the shop, the wardrobe and the try-on window from tests, through the game's own handlers
 * or the HUD directly. TestWear goes round both and changes the profile itself.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestShop() => OnOpenShop();

    public void TestShopTab(int tab) => hud.SelectShopTab(tab);

    public void TestShopScroll(float t) => hud.ScrollShop(t);

    public void TestShopItem(string id) => OnShopItem(id);

    public void TestShopClose() => hud.HideShop();

    /// <summary>Gives and wears an item, without paying, saving or telling the server.</summary>
    public void TestWear(string id)
    {
        if (Shop.Find(id) is not { } item)
        {
            return;
        }

        // Wearing the same item twice must not list it twice as owned.
        if (!profil.Owned.Contains(id))
        {
            profil.Owned.Add(id);
        }

        profil.Equip(item);
        ApplyStyles();
        RefreshOpenMenu();
    }

    public void TestTryOn(string id) => OnShopPreview(id);

    public void TestTryOnMain()
    {
        if (hud.TryOnOpen)
        {
            hud.HideTryOn();
        }
    }

    public void TestWardrobe() => OpenWardrobe();
}
