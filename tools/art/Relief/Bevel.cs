namespace Vano.Art;

/// <summary>How a shape rises from its edge.</summary>
internal enum Bevel
{
    /// <summary>Rounded all the way to its middle, like a bead or a wire.</summary>
    Pillow,

    /// <summary>In flat facets that meet in ridges.</summary>
    Chisel,

    /// <summary>In flat facets around a level top, like a cut stone.</summary>
    Table,

    /// <summary>Level, with a narrow rounded edge.</summary>
    Plate,

    /// <summary>Not at all: it is painted on.</summary>
    Flat,
}
