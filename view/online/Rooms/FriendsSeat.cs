namespace Vano.View;

/// <summary>One player seated at a table that gathers before play, as its waiting room and its countdown show them.</summary>
internal sealed record FriendsSeat
{
    public string Name { get; init; } = "";

    /// <summary>An avatar id, "" for none.</summary>
    public string Avatar { get; init; } = "";

    public int Level { get; init; }

    public int Frame { get; init; }

    public int Total { get; init; }

    public bool Host { get; init; }

    public bool You { get; init; }

    /// <summary>Left the table, or the link is down.</summary>
    public bool Away { get; init; }

    public bool Verified { get; init; }

    public bool Vip { get; init; }

    public int Medal { get; init; }
}
