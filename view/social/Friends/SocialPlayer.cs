namespace Vano.View;

/// <summary>Another player in one of the friends service's lists.</summary>
internal sealed class SocialPlayer
{
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level;
    public bool Online;

    /// <summary>Has a saved account.</summary>
    public bool Registered;
    public bool Vip;

    /// <summary>How the player stands to this one: a <see cref="Relation"/>.</summary>
    public int Rel;
    public int Medal;

    /// <summary>The code of the table that they invite to.</summary>
    public string Code = "";

    /// <summary>Sits at a friends' table that has room.</summary>
    public bool TableOpen;

    /// <summary>Their latest achievement.</summary>
    public string News = "";

    /// <summary>Seconds since they were last in the game; 0 or less when not known.</summary>
    public int Seen;

    /// <summary>Private messages from them not read yet.</summary>
    public int Unread;

    public SocialPlayer WithRel(int relation)
    {
        var copy = (SocialPlayer)MemberwiseClone();
        copy.Rel = relation;
        return copy;
    }
}
