/*
 * Converts a window size between text and numbers and tells whether it lies within fixed bounds;
 * Parse does not apply those bounds, so a size it returns can still fail IsAllowed.
 */
using System.Globalization;

namespace Vano.Desktop;

/// <summary>A window's width and height.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Smallest = new(960, 540);
    public static readonly PixelSize Largest = new(8192, 8192);
    public static readonly PixelSize FullHd = new(1920, 1080);

    /// <summary>
    /// Both bounds are inclusive and each side is tested alone: 960x540 passes, 1920x539 does not.
    /// </summary>
    public bool IsAllowed =>
        Width >= Smallest.Width && Height >= Smallest.Height && Width <= Largest.Width && Height <= Largest.Height;

    /// <summary>Reads "1280x720"; null when the text has another form.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var height)
            ? new PixelSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
