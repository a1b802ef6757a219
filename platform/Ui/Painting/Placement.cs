using SkiaSharp;

namespace Vano.Platform;

/// <summary>How a graphic stands on screen. While this stays the same, so do its pixels.</summary>
/// <param name="ToPixels">From the rect's top left corner to the layer's, both with y down.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Look">The graphic's revision.</param>
/// <param name="Clips">A digest of the clips above it.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, float Alpha, SKRectI Bounds, int Look, int Clips);
