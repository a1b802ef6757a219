namespace Vano.View;

/// <summary>Where a dragged tile came from.</summary>
internal enum DragSource
{
    None,
    Rack,

    /// <summary>The stock.</summary>
    Wall,

    /// <summary>The discard row.</summary>
    Row,
    Atu,
}
