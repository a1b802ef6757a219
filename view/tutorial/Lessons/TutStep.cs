namespace Vano.View;

/// <summary>One step of a lesson: what the coach says, and the one action that leads on.</summary>
internal sealed record TutStep
{
    public required string Title { get; init; }

    public required string Text { get; init; }

    /// <summary>Stands on the message line during the step, and answers every wrong move.</summary>
    public required string Hint { get; init; }

    public TutWait Wait { get; init; }

    /// <summary>The tile to discard, to add, or to exchange for a joker.</summary>
    public Tile? Tile { get; init; }

    /// <summary>The seat on whose meld the tile goes.</summary>
    public int MeldOwner { get; init; } = -1;

    /// <summary>The turn that the coach plays before the step can be left.</summary>
    public CoachTurn? Coach { get; init; }

    /// <summary>The rack tiles that are lit: the step's own tile, unless others are named.</summary>
    public Tile[] Glow
    {
        get => field ?? (Tile is null ? [] : [Tile]);
        init;
    }

    /// <summary>The melds that the step lays, when they are not the lesson's own.</summary>
    public Tile[][]? Melds { get; init; }
}
