/*
 * Gives the HUD its guide screen, built at the first ShowGuide and reused after that; until then
 * GuideOpen is false and HideGuide does nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private GuideScreen? guide;

    public bool GuideOpen => guide is { IsOpen: true };

    public void ShowGuide(int page)
    {
        // The lambdas look the events up when a lesson button is pressed, so handlers added after
        // the guide was built are called too.
        guide ??= AddOver(
            menu.Root, new GuideScreen(canvasRect, () => OnTutorialStart?.Invoke(), () => OnTutorialSecond?.Invoke()));
        guide.Show(page);
    }

    public void HideGuide() => guide?.Hide();
}
