namespace Vano.Platform;

/// <summary>What tags say about a character; null where they say nothing.</summary>
internal readonly record struct TextStyle(Color? Color, int? Size);
