namespace Vano.Core;

/// <summary>A change made to the local profile, queued for the server to repeat on its own copy.</summary>
public sealed class ProfileAction
{
    /// <summary>The sequence number in the queue.</summary>
    public int N;

    /// <summary>One of <see cref="ProfileActionKind"/>.</summary>
    public string? Kind;

    /// <summary>The id of a shop item or of an achievement.</summary>
    public string? Item;

    /// <summary>The kind's number: a table level, a lesson, or the index of a mission or of a calendar reward.</summary>
    public int Level;

    // The result of a round.
    public int Points;
    public int Laid;
    public int Jokers;
    public int RowTake;
    public bool Closed;
    public bool ClosedJoker;
    public bool Atu;
    public bool AtuClose;
}
