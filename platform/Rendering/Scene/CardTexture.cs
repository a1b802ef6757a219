namespace Vano.Platform;

/// <summary>A texture on the graphics card, and the mean of its colours, which a shader would otherwise look up in each pixel.</summary>
internal readonly record struct CardTexture(uint Handle, Vector3 Mean);
