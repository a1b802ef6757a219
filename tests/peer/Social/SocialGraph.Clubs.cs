namespace Vano.Peer;

internal sealed partial class SocialGraph
{
    /// <summary>Every club, by its id.</summary>
    public Dictionary<string, PeerClub> Clubs { get; } = [];

    public PeerClub? ClubOf(string id) => Clubs.Values.FirstOrDefault(club => club.Members.Contains(id));

    /// <summary>Club messages that an account has not read yet.</summary>
    public int ClubUnread(string id) =>
        ClubOf(id) is { } club ? club.Chat.Skip(club.Read.GetValueOrDefault(id)).Count(line => line.By != id) : 0;
}

/// <summary>One club at the peer; its members by account id, the leader first.</summary>
internal sealed class PeerClub
{
    public string Id = "";
    public string Name = "";
    public int Emblem;
    public bool Open = true;
    public List<string> Members { get; } = [];

    /// <summary>Each member's experience this week.</summary>
    public Dictionary<string, int> Xp { get; } = [];

    public List<(string By, string Text, long T)> Chat { get; } = [];

    /// <summary>How many of the lines each member has read.</summary>
    public Dictionary<string, int> Read { get; } = [];

    public int WeekXp => Xp.Values.Sum();
}
