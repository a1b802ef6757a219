namespace Vano.View;

/// <summary>What the club service is asked.</summary>
internal sealed class ClubRequest
{
    public string Id = "";
    public string Key = "";

    /// <summary>"get", "read", "list", "create", "join", "leave", "kick", "say" or "open".</summary>
    public string Do = "";

    /// <summary>The new club's name, or the member to remove.</summary>
    public string Name = "";

    /// <summary>A message, or a search.</summary>
    public string Text = "";

    /// <summary>The club to join.</summary>
    public string Club = "";

    /// <summary>The new club's emblem, 0 to 7.</summary>
    public int Emblem;

    /// <summary>Whether the club takes new members, for "open".</summary>
    public bool Open;
}
