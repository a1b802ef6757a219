namespace Vano.Platform;

/// <summary>A rounded rectangle that fills a rect, with a vertical gradient through three colours.</summary>
/// <param name="Radius">Of the corners; held to half the shorter side.</param>
/// <param name="Stroke">The width of the outline, which lies inside the rect; 0 fills the box.</param>
/// <param name="Feather">The width of the band, centred on the edge, over which the box fades out.</param>
public readonly record struct RoundedBox(float Radius, float Stroke, float Feather, Color Top, Color Middle, Color Bottom);
