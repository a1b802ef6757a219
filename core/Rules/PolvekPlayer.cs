namespace Vano.Core;

/// <summary>One seat at the table. Everybody reads it; only <see cref="PolvekGame"/> changes it.</summary>
public sealed class PolvekPlayer(int index, string name, bool isBot)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public bool IsBot { get; } = isBot;

    /// <summary>The tiles held, in the order they arrived.</summary>
    public IReadOnlyList<Tile> Hand => Held;

    public bool HasLaidDown { get; internal set; }

    /// <summary>The seat's first lay-down happened in the turn that is running.</summary>
    public bool LaidDownThisTurn { get; internal set; }

    public int TurnsCompleted { get; internal set; }

    internal List<Tile> Held { get; } = [];

    internal void ResetForDeal()
    {
        Held.Clear();
        HasLaidDown = false;
        LaidDownThisTurn = false;
        TurnsCompleted = 0;
    }
}
