namespace Vano.View;

/// <summary>What the friends window shows.</summary>
internal sealed record SocialInfo
{
    public SocialEntry[] Friends { get; init; } = [];

    /// <inheritdoc cref="SocialResponse.Incoming"/>
    public SocialEntry[] Incoming { get; init; } = [];

    /// <inheritdoc cref="SocialResponse.Outgoing"/>
    public SocialEntry[] Outgoing { get; init; } = [];

    /// <inheritdoc cref="SocialResponse.Invites"/>
    public SocialEntry[] Invites { get; init; } = [];
    public SocialEntry[] Found { get; init; } = [];
    public SocialEntry[] Blocked { get; init; } = [];

    /// <inheritdoc cref="SocialResponse.Recent"/>
    public SocialEntry[] Recent { get; init; } = [];

    /// <summary>The player sits at a friends' table of their own, and the window invites to it.</summary>
    public bool AtTable { get; init; }

    /// <summary>That table takes one more player now.</summary>
    public bool CanInvite { get; init; }

    /// <summary>The player has no saved account, and can have no friends.</summary>
    public bool Guest { get; init; }
    public bool Loading { get; init; }

    /// <summary>The note under the list; empty for the tab's own.</summary>
    public string Hint { get; init; } = "";
    public bool HintWarning { get; init; }
}
