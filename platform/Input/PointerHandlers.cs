namespace Vano.Platform;

/// <summary>Hears the pointer go down on it, and come up again wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press and a release on it with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Hears a whole drag that began on it. The release comes before the drag's end.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

/// <summary>Hears the held pointer leave what it pressed.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    /// <param name="steps">Notches; positive away from the player, which scrolls a list towards its top.</param>
    void OnWheel(float steps);
}

/// <summary>Takes every step of a gesture, as a tile does.</summary>
public interface IPointerHandler : IPressHandler, IClickHandler, IDragHandler;
