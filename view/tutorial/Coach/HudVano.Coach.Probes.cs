/*
 * Lets a test press an end button by number; without an end screen nothing happens.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    public void CoachEndTestPress(int which) => coachEnd?.Press(which);
}
