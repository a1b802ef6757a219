namespace Vano.View;

/// <summary>What a row of the friends window lists.</summary>
internal enum SocialRowKind
{
    Friend,

    /// <summary>A friend's invitation to their table.</summary>
    Invite,

    /// <summary>A friend request received.</summary>
    Incoming,

    /// <summary>A friend request sent.</summary>
    Outgoing,

    /// <summary>A search result, or someone met lately at a friends' table.</summary>
    Found,
    Blocked,
}
