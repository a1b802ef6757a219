/*
 * Lets the guide be opened and closed through the table, which passes both calls to its HUD; the
 * page is zero-based and clamped by GuideScreen.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestGuide(int page) => hud.ShowGuide(page);

    public void TestGuideClose() => hud.HideGuide();
}
