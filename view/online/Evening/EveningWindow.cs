namespace Vano.View;

/// <summary>What the tournament window shows.</summary>
internal sealed record EveningWindow(
    EveningResponse? Data, bool Loading, int Left, string Hour, bool Sat, string? Hint, bool HintBad);
