namespace Vano.Platform;

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    /// <param name="steps">Notches; positive away from the player, which scrolls a list towards its top.</param>
    void OnWheel(float steps);
}
