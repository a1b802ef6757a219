namespace Vano.Platform;

/// <summary>
/// Hands the pointer to the interface, or else to the scene, and the keyboard to the focused field. Points are screen pixels
/// from the bottom left.
/// </summary>
public sealed class InputRouter(Canvas canvas, IClipboard clipboard)
{
    // About as long as a system waits for the second click of a double click, and as far as a hand strays between the two.
    private const float DoubleClickSeconds = 0.4f;
    private const float DoubleClickReach = 8f;

    private Gesture? gesture;
    private (RectNode Node, Vector2 Point, double RealTime)? lastClick;

    internal IScenePicker? Scene { get; set; }

    /// <summary>Whether a field has the keyboard, so that the window should deliver typed text.</summary>
    public bool WantsText => canvas.FocusedField is not null;

    public void PointerDown(Vector2 point)
    {
        CancelGesture();
        if (IsSecondClickOnSomethingElse(point))
        {
            return;
        }
        if (canvas.FocusedField is { } field && PointerTarget.Nearest<TextField>(canvas.HitTest(point))?.Node != field.Node)
        {
            field.EndEdit();
        }
        gesture = canvas.HitTest(point) is { } hit ? Gesture.OnInterface(hit, point) : Gesture.OnScene(Scene?.Pick(point), point);
        gesture.Press();
    }

    public void PointerMove(Vector2 point) => gesture?.Move(point, canvas.HitTest(point));

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        lastClick = TakeGesture()?.Release(canvas.HitTest(point)) is { } clicked
            ? (clicked, point, canvas.Clock.RealTime)
            : null;
    }

    /// <summary>Ends the gesture without a click, as when the window loses focus.</summary>
    public void CancelGesture() => TakeGesture()?.Cancel();

    /// <param name="steps">Notches; positive away from the player.</param>
    public void Wheel(Vector2 point, float steps) =>
        PointerTarget.Nearest<IWheelHandler>(canvas.HitTest(point))?.Send<IWheelHandler>(handler => handler.OnWheel(steps));

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (canvas.FocusedField is not { } field)
        {
            return;
        }
        if (key == Key.Tab)
        {
            FocusNeighbour(field, backwards: modifiers.HasFlag(KeyModifiers.Shift));
        }
        else if (IsReachable(field))
        {
            Log.Guard(() => field.Press(key, modifiers, clipboard));
        }
    }

    public void Type(string text) => Log.Guard(() =>
    {
        if (canvas.FocusedField is { } field && IsReachable(field))
        {
            field.Type(text);
        }
    });

    /// <summary>
    /// A double click is aimed at one thing: when its first click closed or moved what it clicked, or opened a question over
    /// it, its second press goes nowhere rather than to what now lies under the pointer.
    /// </summary>
    private bool IsSecondClickOnSomethingElse(Vector2 point) =>
        lastClick is var (node, clickedAt, clickTime)
        && canvas.Clock.RealTime - clickTime < DoubleClickSeconds
        && Vector2.Distance(point, clickedAt) <= DoubleClickReach
        && PointerTarget.Nearest<IClickHandler>(canvas.HitTest(point))?.Node != node;

    private Gesture? TakeGesture()
    {
        (var taken, gesture) = (gesture, null);
        return taken;
    }

    // Only among the fields that a click could reach, so that Tab does not leave a dialog for the screen behind it.
    private void FocusNeighbour(TextField field, bool backwards)
    {
        var fields = canvas.Root.FindAll<TextField>().Where(other => other == field || IsReachable(other)).ToList();
        fields[(fields.IndexOf(field) + fields.Count + (backwards ? -1 : 1)) % fields.Count].Focus();
    }

    // Also what keeps the keys from a field that a window opened over while it was typed in, as that window keeps the pointer.
    private bool IsReachable(TextField field) =>
        PointerTarget.Nearest<TextField>(canvas.HitTest(field.Node.ScreenRect.Center))?.Node == field.Node;
}
