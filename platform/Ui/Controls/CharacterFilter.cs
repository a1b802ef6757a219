namespace Vano.Platform;

/// <summary>Turns a typed or pasted character into the one that a field takes, or refuses it with null.</summary>
public delegate char? CharacterFilter(char typed);
