namespace Vano.Platform;

/// <summary>Where the pointer came up, in screen points, and when, in real seconds.</summary>
public readonly record struct PointerRelease(Vector2 Point, float RealTime);
