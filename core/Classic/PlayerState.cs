namespace Vano.Core;

/// <summary>One seat of a classic game.</summary>
public sealed class PlayerState(int index, string name, bool isBot)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public bool IsBot { get; set; } = isBot;

    public List<Tile> Hand { get; } = [];

    /// <summary>The jokers thrown away this round; each raises the category of the seat's closing.</summary>
    public int JokersDiscarded { get; internal set; }
}
