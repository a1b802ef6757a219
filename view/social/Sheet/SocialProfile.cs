namespace Vano.View;

/// <summary>Another player's sheet, as the friends service sends it.</summary>
internal sealed class SocialProfile
{
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level;
    public bool Online;

    /// <summary>Has a saved account.</summary>
    public bool Registered;
    public bool Vip;

    /// <inheritdoc cref="SocialPlayer.Rel"/>
    public int Rel;

    /// <summary>Rounds that the two played together.</summary>
    public int Together;
    public int Medal;

    /// <summary>Medals won: gold, silver and bronze of weeks, then of months.</summary>
    public int[] Trophies = [];

    /// <inheritdoc cref="SocialPlayer.TableOpen"/>
    public bool TableOpen;
    public int Chips;
    public int RoundsPlayed;
    public int RoundsClosed;

    /// <summary>The most points of one round.</summary>
    public int BestRound;
    public int BestStreak;
    public int Friends;

    /// <summary>When the account was made, in Unix seconds; 0 or less when not known.</summary>
    public long Since;

    /// <summary>The ids of the achievements claimed.</summary>
    public string[] Achievements = [];

    /// <inheritdoc cref="SocialPlayer.Seen"/>
    public int Seen;
    public int Rating;

    /// <summary>Rated rounds of this season.</summary>
    public int RatedGames;
}
