/*
 * Lets automation switch the ad mode, redrawing the windows that depend on it, and wait until no
 * ad is running.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestAds(int mode)
    {
        ReclameVano.TestMode = mode;
        RefreshOpenBonusWindow();
        RefreshOpenWheel();
    }

    public bool TestAdIdle() => !ReclameVano.Busy;
}
