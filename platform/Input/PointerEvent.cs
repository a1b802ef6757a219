namespace Vano.Platform;

/// <summary>One moment of a pointer gesture. Points are screen pixels from the bottom left.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Dragging">Whether the gesture has become a drag; still true while that drag's release is reported.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, bool Dragging = false);
