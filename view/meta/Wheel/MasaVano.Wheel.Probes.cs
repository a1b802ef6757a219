/*
 * Lets a test open, spin and close the wheel through the game's own handlers, and read its state
 * or wait for it to stop.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestWheel() => OnOpenWheel();

    public void TestWheelSpin() => OnWheelSpin();

    public void TestWheelClose() => hud.HideWheel();

    public string TestWheelState() =>
        "azi " + (profil.CanSpinWheel(Today) ? "se poate învârti" : "s-a învârtit")
        + $" | învârtiri {profil.WheelSpins} | jetoane {profil.Chips}"
        + (hud.WheelSpinning ? " | se învârte" : "");

    public bool TestWheelStopped() => !hud.WheelSpinning;
}
