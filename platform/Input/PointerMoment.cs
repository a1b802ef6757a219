namespace Vano.Platform;

/// <summary>Where the pointer went down or came up, in screen points, and when, in real seconds.</summary>
public readonly record struct PointerMoment(Vector2 Point, double RealTime);
