namespace Vano.View;

/// <summary>What a button of a friends row or of a player's sheet asks for.</summary>
internal enum SocialVerb
{
    Add,
    Accept,
    Refuse,

    /// <summary>Withdraws a friend request.</summary>
    Cancel,
    Remove,
    Block,
    Unblock,

    /// <summary>Asks a friend to the player's own table.</summary>
    Invite,

    /// <summary>Declines a friend's invitation.</summary>
    InviteNo,

    /// <summary>Asks a friend to be let in at their table.</summary>
    AskJoin,

    /// <summary>Goes to the table of an invitation.</summary>
    Join,
    Chat,
    Gift,
    Report,

    /// <summary>Opens the player's own things, from their own sheet.</summary>
    Wardrobe,
}

/// <summary>The verbs as the friends service spells them.</summary>
internal static class SocialVerbs
{
    public static string Wire(SocialVerb verb) => verb switch
    {
        SocialVerb.Add => "add",
        SocialVerb.Accept => "accept",
        SocialVerb.Refuse => "refuse",
        SocialVerb.Cancel => "cancel",
        SocialVerb.Remove => "remove",
        SocialVerb.Block => "block",
        SocialVerb.Unblock => "unblock",
        SocialVerb.Invite => "invite",
        SocialVerb.InviteNo => "invite_no",
        SocialVerb.AskJoin => "ask_join",
        SocialVerb.Join => "join",
        SocialVerb.Chat => "chat",
        SocialVerb.Gift => "gift",
        SocialVerb.Report => "report",
        _ => "wardrobe",
    };
}
