namespace Vano.Platform;

/// <summary>What a thing is to the shade that others cast on it.</summary>
internal enum Footing
{
    /// <summary>Lies in the plane y = 0, where every shadow is a soft blot.</summary>
    Ground,

    /// <summary>Stands on the ground, and is large enough for pieces to lean on.</summary>
    Furniture,

    /// <summary>Small and loose.</summary>
    Piece,
}
