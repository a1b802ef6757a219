namespace Vano.View;

/// <summary>A waiting room: a friends' table, or a public one (a public table, a tournament, a held seat).</summary>
internal sealed record FriendsRoomInfo
{
    public string Code { get; init; } = "";

    public string Status { get; init; } = "";

    public bool StatusWarning { get; init; }

    public int Seats { get; init; }

    public int Seconds { get; init; }

    /// <summary>Rounds played at the table.</summary>
    public int Round { get; init; }

    /// <summary>By server seat; the rows beyond them are free seats.</summary>
    public FriendsSeat[] Players { get; init; } = [];

    public bool IsHost { get; init; }

    public bool CanStart { get; init; }

    /// <summary>Between rounds, so the seats show their totals.</summary>
    public bool Between { get; init; }

    /// <summary>Title, kicker, big line and details come from the record; no code, copy, invite or start.</summary>
    public bool Public { get; init; }

    public string Title { get; init; } = "";

    public string Kicker { get; init; } = "";

    public string Big { get; init; } = "";

    public string Details { get; init; } = "";
}
