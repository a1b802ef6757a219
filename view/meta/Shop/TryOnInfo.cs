namespace Vano.View;

/// <summary>What the try-on window shows: the look as it is worn, and the look with one item swapped in.</summary>
/// <param name="Main">The main button's label; empty hides the button.</param>
internal sealed record TryOnInfo(
    string Title, LookInfo Now, LookInfo With, string Main, string Note, bool NoteWarning, Action? OnMain);
