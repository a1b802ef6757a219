namespace Vano.Platform;

/// <summary>A run of glyphs on one baseline, which is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom);
