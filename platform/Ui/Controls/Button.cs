namespace Vano.Platform;

/// <summary>Reports a click on any click target on or under its rect.</summary>
public sealed class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Does what a click does: nothing while the button is hidden or not interactable.</summary>
    public void Click()
    {
        if (Interactable && Node.ActiveInTree)
        {
            Clicked?.Invoke();
        }
    }

    void IClickHandler.OnClick(PointerEvent e) => Click();
}
