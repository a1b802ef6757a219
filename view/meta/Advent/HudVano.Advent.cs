/*
 * Holds the advent window and its menu button, each built when first needed and then reused.
 * Clicks leave through OnAdventOpen and OnAdventDoor, which are read at the moment of the click,
 * so a handler may be set after the button is built.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private AdventScreen? advent;
    private ButtonView? adventMenuButton;
    private RectNode? adventMenuDot;

    public bool AdventOpen => advent is { IsOpen: true };

    public void ShowAdvent(AdventInfo info) =>
        (advent ??= AddWindow(new AdventScreen(canvasRect, () => OnAdventDoor?.Invoke()))).Show(info);

    public void HideAdvent() => advent?.Hide();

    public void SetAdventButton(bool visible, bool dot)
    {
        if (visible && adventMenuButton is null)
        {
            BuildAdventButton();
        }

        // Outside the advent days the button may not exist yet; both assignments are then skipped.
        adventMenuButton?.Rect.Active = visible;
        adventMenuDot?.Active = dot;
    }

    private void BuildAdventButton()
    {
        adventMenuButton = Paint(menu.AddTopButton("", 20, 341f, new(60f), () => OnAdventOpen?.Invoke()), SkinClose);
        adventMenuButton.Rect.Name = "Buton advent";
        adventMenuButton.Round(30f);
        Icon(adventMenuButton.Content, LoadSprite("Vano/IconAdvent"), 46f, White);
        adventMenuDot = AttentionDot(adventMenuButton.Rect, "Punct", GoldBright, size: 18f, overhang: 4f);
    }
}
