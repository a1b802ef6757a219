namespace Vano.View;

/// <summary>
/// Lets the buttons of a row act only on what the row showed when the pointer went down on one of them. Lists are refilled
/// while a finger rests on them, and an entry that has taken the row's place under the finger is not the one pressed.
/// </summary>
/// <param name="shown">What the row shows now, compared by value.</param>
internal sealed class PressGuard<T>(Func<T> shown)
{
    private T? pressed;
    private bool wasPressed;

    /// <summary>Takes note of what the row shows whenever the pointer goes down on <paramref name="button"/>.</summary>
    public ButtonView Watch(ButtonView button)
    {
        Watch(button.Rect);
        return button;
    }

    /// <summary>Takes note of what the row shows whenever the pointer goes down on <paramref name="pressable"/>.</summary>
    public void Watch(RectNode pressable) => pressable.Add(new PressListener(this));

    /// <summary>Whether the row still shows what it showed when one of its buttons last went down.</summary>
    public bool Holds => wasPressed && EqualityComparer<T>.Default.Equals(pressed, shown());

    private void NotePress() => (pressed, wasPressed) = (shown(), true);

    /// <summary>Takes note when the pointer goes down on its rect, before the release that makes the click.</summary>
    private sealed class PressListener(PressGuard<T> guard) : RectBehaviour, IPressHandler
    {
        public void OnPointerDown(PointerEvent e) => guard.NotePress();

        public void OnPointerUp(PointerEvent e)
        {
        }
    }
}
