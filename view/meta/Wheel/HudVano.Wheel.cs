namespace Vano.View;

internal sealed partial class HudVano
{
    private WheelScreen? wheel;

    public bool WheelOpen => wheel is { IsOpen: true };

    public bool WheelSpinning => wheel is { Spinning: true };

    public void ShowWheel(WheelInfo info)
    {
        wheel ??= AddWindow(
            new WheelScreen(canvasRect, host.Random, () => OnWheelSpin?.Invoke(), amount => OnWheelDone?.Invoke(amount)));
        wheel.Show(info);
    }

    public void HideWheel() => wheel?.Hide();

    /// <summary>Turns the open wheel to a segment whose <paramref name="amount"/> has been paid.</summary>
    public void SpinWheel(int segment, int amount) => wheel?.Spin(segment, amount);

    /// <summary>Stops a spin where it would end, with no word of its prize.</summary>
    public void DropWheelSpin() => wheel?.Drop();
}
