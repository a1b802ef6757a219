/*
 * Holds anchor points as fractions of a rect's width and height, counted from its bottom left
 * corner, so y grows upward: Top is (0.5, 1), halfway across and at the upper edge.
 */
namespace Vano.View;

/// <summary>The nine usual anchor points, in fractions of a rect.</summary>
internal static class Anchor
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}
