using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// One step of a <see cref="DrawList"/>: a graphic, a kept picture, or a clip over the steps up to <paramref name="End"/>.
/// </summary>
internal readonly record struct PaintStep(
    SKRectI Bounds, Graphic? Graphic, ClipShape Clip = default, int End = 0, KeptPicture? Kept = null);
