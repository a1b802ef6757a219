namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly ShopScreen shop;
    private TryOnScreen? tryOn;

    public bool ShopOpen => shop.IsOpen;

    public bool TryOnOpen => tryOn is { IsOpen: true };

    /// <summary>Opens or refreshes the shop, on the tab that was open last unless one is given.</summary>
    public void ShowShop(ShopInfo info, int tab = -1) => shop.Show(info, tab);

    public void HideShop() => shop.Hide();

    public void SelectShopTab(int tab) => shop.SelectTab(tab);

    /// <param name="t">0 is the top of the list, 1 its end.</param>
    public void ScrollShop(float t) => shop.Scroll(t);

    public void ShowTryOn(TryOnInfo info) => (tryOn ??= BuildTryOn()).Show(info);

    public void HideTryOn() => tryOn?.Hide();

    private ShopScreen BuildShop(HudActions actions) => Add(new ShopScreen(
        canvasRect, Avatars, id => OnShopPreview?.Invoke(id), id => actions.OnShopItem?.Invoke(id), () => OnCodeOpen?.Invoke()));

    private TryOnScreen BuildTryOn() => AddWindow(new TryOnScreen(canvasRect, Avatars, Effects));
}
