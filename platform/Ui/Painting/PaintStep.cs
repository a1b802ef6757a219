using SkiaSharp;

namespace Vano.Platform;

/// <summary>One step of a <see cref="DrawList"/>: a graphic, or a clip over the items up to <paramref name="End"/>.</summary>
internal readonly record struct PaintStep(SKRectI Bounds, Graphic? Graphic, ClipShape Clip = default, int End = 0);

/// <summary>A clip, measured as a graphic is: from its rect's top left corner.</summary>
internal readonly record struct ClipShape(Matrix3x2 ToPixels, SKRect Rect, float Radius, float Softness);
