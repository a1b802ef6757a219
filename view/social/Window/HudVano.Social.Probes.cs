/*
 * Turns the friends window to a given tab and page.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>
    /// Does nothing before ShowSocial has built the window.
    /// </summary>
    public void SocialTestTab(int tab, int page) =>
        social?.TurnTo((SocialTab)Math.Clamp(tab, 0, (int)SocialTab.Blocked), page);
}
