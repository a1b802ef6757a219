namespace Vano.View;

/// <summary>One seat's line in the ranking that ends a round or a match.</summary>
internal sealed record RoundRow
{
    public string Avatar { get; init; } = "";

    public int PlayerIndex { get; init; }

    public string Name { get; init; } = "";

    /// <summary>Points laid on the table.</summary>
    public int Laid { get; init; }

    /// <summary>Points left on the rack, which count against the seat.</summary>
    public int Rack { get; init; }

    /// <summary>The closing bonus and the atu's together.</summary>
    public int Bonus { get; init; }

    /// <summary>What the round added to <see cref="Total"/>.</summary>
    public int Delta { get; init; }

    public int Total { get; init; }

    public bool LaidDown { get; init; }

    /// <summary>The seat closed the round, or won the match.</summary>
    public bool Winner { get; init; }

    public bool IsMe { get; init; }

    public int RoundsWon { get; init; }

    /// <summary>The server's seat, counted from 1, of a person who can be asked for friendship; 0 for none.</summary>
    public int FriendSeat { get; init; }
}
