namespace Vano.View;

/// <summary>The friends service's answer: every list of the player's, whatever the verb was.</summary>
internal sealed class SocialResponse : ServiceAnswer
{
    /// <summary>The outcome, in the server's words.</summary>
    public string Text = "";
    public SocialPlayer[] Friends = [];

    /// <summary>Friend requests received.</summary>
    public SocialPlayer[] Incoming = [];

    /// <summary>Friend requests sent.</summary>
    public SocialPlayer[] Outgoing = [];

    /// <summary>Friends who ask the player to their table now.</summary>
    public SocialPlayer[] Invites = [];
    public SocialPlayer[] Found = [];
    public SocialPlayer[] Blocked = [];

    /// <summary>Players met lately at friends' tables.</summary>
    public SocialPlayer[] Recent = [];

    /// <summary>Chips that the player may still give today.</summary>
    public int GiftLeft;

    /// <summary>Another player's sheet, for "view".</summary>
    public SocialProfile Player = new();
    public string ChatWith = "";

    /// <summary>One conversation, oldest first.</summary>
    public ChatLine[] Chat = [];
}
