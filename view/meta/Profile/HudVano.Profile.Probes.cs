/*
 * Hands automation's scroll fraction to the achievement list.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    public void ProfileTestScroll(float t) => ScrollAchievements(t);
}
