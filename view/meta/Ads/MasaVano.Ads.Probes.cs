namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestAds(int mode)
    {
        ReclameVano.TestMode = mode;
        RefreshOpenBonusWindow();
        if (hud.WheelOpen)
        {
            hud.ShowWheel(WheelNow());
        }
    }

    public bool TestAdIdle() => !ReclameVano.Busy;
}
