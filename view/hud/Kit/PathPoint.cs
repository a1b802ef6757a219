namespace Vano.View;

/// <summary>A point on an outline, with the unit vector that points out of the shape there.</summary>
internal readonly record struct PathPoint(Vector2 Position, Vector2 Normal);
