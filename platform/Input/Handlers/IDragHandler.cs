namespace Vano.Platform;

/// <summary>Hears a whole drag that began on it. The release comes before the drag's end.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
