using SkiaSharp;

namespace Vano.Platform;

/// <summary>Our values in Skia's types.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    /// <summary>The same numbers: the direction of y is not changed.</summary>
    public static Rect ToRect(this SKRectI rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <inheritdoc cref="ToRect"/>
    public static SKRectI ToPixels(this Rect rect) => SKRectI.Round(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height));

    /// <summary>Whether a matrix does no more than move, and scale by exactly this much.</summary>
    public static bool IsPlainScale(this Matrix3x2 m, float scale) =>
        m is { M12: 0f, M21: 0f } && m.M11 == scale && m.M22 == scale;

    public static int Area(this SKRectI rect) => rect.Width * rect.Height;
}
