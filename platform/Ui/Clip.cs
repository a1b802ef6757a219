namespace Vano.Platform;

/// <summary>How a rect cuts off its children.</summary>
public enum Clip
{
    None,

    /// <summary>To its rectangle.</summary>
    Rect,

    /// <summary>To the shape of its graphic, which is drawn too.</summary>
    Shape,

    /// <summary>To the shape of its graphic, which is not drawn.</summary>
    HiddenShape,
}
