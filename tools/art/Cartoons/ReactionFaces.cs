namespace Vano.Art;

/// <summary>The faces that players send across an online table.</summary>
internal sealed class ReactionFaces() : CartoonFamily("reactions", size: 136);
