namespace Vano.Platform;

/// <summary>One press of the pointer, from down to up. All of it goes to what was pressed, wherever it wanders.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 10f;

    private readonly PointerTarget? clicked;
    private readonly PointerTarget? dragged;
    private readonly float threshold;
    private PointerTarget? pressed;
    private PointerEvent now;
    private bool hasLeft;

    private Gesture(Vector2 point, PointerTarget? pressed, PointerTarget? clicked, PointerTarget? dragged)
    {
        now = new PointerEvent(point, point);
        this.pressed = pressed;
        this.clicked = clicked;
        this.dragged = dragged;
        threshold = dragged?.Node?.Get<DragControl>() is null ? DragThreshold : 0f;
    }

    public static Gesture OnInterface(RectNode hit, Vector2 point) => new(
        point,
        PointerTarget.Nearest<IPressHandler>(hit),
        PointerTarget.Nearest<IClickHandler>(hit),
        PointerTarget.Nearest<IDragHandler>(hit));

    public static Gesture OnScene(IPointerHandler? picked, Vector2 point)
    {
        var target = picked is null ? null : new PointerTarget([picked]);
        return new Gesture(point, target, target, target);
    }

    public void Press()
    {
        // A finger stops a coasting list even where it lands on a button.
        dragged?.Node?.Get<ScrollView>()?.Stop();
        pressed?.Send<IPressHandler>(handler => handler.OnPointerDown(now));
    }

    public void Move(Vector2 point, RectNode? hit)
    {
        if (point == now.Position)
        {
            return;
        }
        now = now with { Position = point };
        if (!hasLeft && pressed is { Node: not null } && !pressed.Holds(hit))
        {
            hasLeft = true;
            pressed.Send<IPointerExitHandler>(handler => handler.OnPointerExit(now));
        }
        if (!now.Dragging && dragged is not null && Vector2.Distance(point, now.PressPosition) > threshold)
        {
            BeginDrag(dragged);
        }
        if (now.Dragging)
        {
            dragged?.Send<IDragHandler>(handler => handler.OnDrag(now));
        }
    }

    /// <returns>The interface's rect that the release clicked, if it clicked one.</returns>
    public RectNode? Release(RectNode? hit)
    {
        Finish();
        if (now.Dragging || clicked is null || !clicked.Holds(hit))
        {
            return null;
        }

        clicked.Send<IClickHandler>(handler => handler.OnClick(now));
        return clicked.Node;
    }

    /// <summary>Ends where it began, so that a dragged thing is put back rather than dropped somewhere by accident.</summary>
    public void Cancel()
    {
        now = now with { Position = now.PressPosition };
        Finish();
    }

    private void BeginDrag(PointerTarget target)
    {
        now = now with { Dragging = true };
        if (pressed?.Node != target.Node)
        {
            LetGo();
        }
        target.Send<IDragHandler>(handler => handler.OnBeginDrag(now));
    }

    private void Finish()
    {
        LetGo();
        if (now.Dragging)
        {
            dragged?.Send<IDragHandler>(handler => handler.OnEndDrag(now));
        }
    }

    private void LetGo()
    {
        pressed?.Send<IPressHandler>(handler => handler.OnPointerUp(now));
        pressed = null;
    }
}
