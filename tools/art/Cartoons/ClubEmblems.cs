namespace Vano.Art;

/// <summary>The shields that a club's founder chooses from.</summary>
internal sealed class ClubEmblems() : CartoonFamily("clubs", size: 192);
