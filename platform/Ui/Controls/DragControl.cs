/*
 * Turns pointer events into two steps for subclasses: Grab once at the press, then Follow with
 * each later drag position.
 */
namespace Vano.Platform;

/// <summary>A control that follows the pointer from its first pixel of movement.</summary>
public abstract class DragControl : Control, IDragHandler
{
    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (Interactable)
        {
            Grab(e.Position);
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // Checked again on each move, so a control disabled or hidden mid-drag stops following.
        if (Interactable && Node.ActiveInTree)
        {
            Follow(e.Position);
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
    }

    private protected abstract void Grab(Vector2 screenPoint);

    private protected abstract void Follow(Vector2 screenPoint);
}
