namespace Vano.Platform;

/// <summary>Hears the pointer go down on it, and come up again wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
