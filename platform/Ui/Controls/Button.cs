namespace Vano.Platform;

/// <summary>Reports a click on any click target on or under its rect, unless it is hidden or not interactable.</summary>
public sealed class Button(Action? onClick = null) : Control, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent e)
    {
        if (Interactable && Node.ActiveInTree)
        {
            onClick?.Invoke();
        }
    }
}
