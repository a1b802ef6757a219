/*
 * Bursts an effect at a fixed place on screen, without a meld.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    public void TestEffect(int effect) =>
        PlayMeldEffect(effect, host.ScreenSize * new Vector2(0.43f, 0.58f), host.ScreenSize * new Vector2(0.57f, 0.58f), 0f);
}
