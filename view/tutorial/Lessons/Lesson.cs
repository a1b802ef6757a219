namespace Vano.View;

/// <summary>A scripted round against the coach: its deal, its steps, and what its end says and earns.</summary>
internal sealed class Lesson
{
    public const int PlayerSeat = 0;
    public const int CoachSeat = 1;

    public required int Number { get; init; }

    public required Tile[] Mine { get; init; }

    /// <summary>The coach's hand, one tile longer, as the coach begins.</summary>
    public required Tile[] Coach { get; init; }

    public required Tile Atu { get; init; }

    /// <summary>The top of the stock, in the order in which it is drawn.</summary>
    public required Tile[] Draws { get; init; }

    /// <summary>What the lay-down button lays, however the player has arranged the rack.</summary>
    public required Tile[][] Melds { get; init; }

    public required TutStep[] Steps { get; init; }

    /// <summary>Where the server is told that the player is.</summary>
    public required string Place { get; init; }

    /// <summary>Claimed at once when the lesson is first finished.</summary>
    public required string AchievementId { get; init; }

    /// <summary>The event log's line for that first finish.</summary>
    public required string LogText { get; init; }

    public required string EndTitle { get; init; }

    public required string EndText { get; init; }
}
