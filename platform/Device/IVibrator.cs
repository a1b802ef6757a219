namespace Vano.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>One short buzz.</summary>
    void Vibrate();
}
