using SkiaSharp;

namespace Vano.Platform;

/// <summary>A clip, measured as a graphic is: from its rect's top left corner.</summary>
internal readonly record struct ClipShape(Matrix3x2 ToPixels, SKRect Rect, float Radius, float Softness);
