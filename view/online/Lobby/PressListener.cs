namespace Vano.View;

/// <summary>Tells its owner when the pointer goes down on its rect, before the release that makes the click.</summary>
internal sealed class PressListener(Action onDown) : RectBehaviour, IPressHandler
{
    public void OnPointerDown(PointerEvent e) => onDown();

    public void OnPointerUp(PointerEvent e)
    {
    }
}
