/*
 * Forces the permission state for automation; a negative number lifts the override.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestNotifyState(int state) => NotificariVano.TestState = state;
}
