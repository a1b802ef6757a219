/*
 * Accepts a request for any guide page and leaves the HUD unchanged.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    public void ShowGuide(int page) { }
}
