namespace Vano.View.Tests;

/// <summary>A control, and a screen point at which a press reaches it.</summary>
internal sealed record Target(RectNode Node, Vector2 Point);
