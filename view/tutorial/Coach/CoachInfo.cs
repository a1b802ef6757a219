namespace Vano.View;

/// <summary>What the coach's bubble shows.</summary>
/// <param name="Button">The button's label; without one the bubble shows its wait label.</param>
/// <param name="Step">Counted from 1.</param>
/// <param name="Steps">0 hides the counter.</param>
internal readonly record struct CoachInfo(string Title, string Text, string? Button, int Step, int Steps, string Avatar);
