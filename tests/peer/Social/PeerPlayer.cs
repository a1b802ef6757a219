namespace Vano.Peer;

/// <summary>One account as the social part of the peer knows it. Tests make it with "/ws/test/social/player", hence public.</summary>
public sealed class PeerPlayer
{
    public string Id = "";
    public string Key = "";
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level = 1;
    public bool Registered = true;
    public bool Vip;
    public int Medal;
    public int Chips = 5000;
    public int RoundsPlayed;
    public int RoundsClosed;
    public int BestRound;
    public long Since;
    public int Rating;
    public int RatedGames;
    public string[] Achievements = [];

    /// <summary>Counts as in the game: it sat at a table or asked something in the last minutes.</summary>
    public bool Online;

    /// <summary>When it last asked anything, in Unix seconds; 0 before.</summary>
    public long SeenAt;

    /// <summary>The code of the friends' table that it sits at; empty for none.</summary>
    public string Table = "";

    /// <summary>Chips given today, and received.</summary>
    public int Given;
    public int Received;
}
