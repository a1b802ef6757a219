namespace Vano.View;

/// <summary>The three leaderboards: experience of the week and of the month, and rating.</summary>
internal sealed class BoardResponse : ServiceAnswer
{
    public BoardPeriod Week = new();
    public BoardPeriod Month = new();
    public BoardPeriod Rating = new();

    /// <summary>The player has no saved account.</summary>
    public bool Guest;
}
