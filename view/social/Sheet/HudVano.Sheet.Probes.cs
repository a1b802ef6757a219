/*
 * Lets test scripts scroll the player's sheet and pick a report reason; both do nothing until that
 * window has been made.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    public void PlayerTestScroll(float t) => player?.ScrollTo(t);

    public void ReportTestPick(int reason) => report?.Pick(reason);
}
