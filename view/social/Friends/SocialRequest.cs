namespace Vano.View;

/// <summary>What the friends service is asked: a verb, and the player or table that it concerns.</summary>
internal sealed class SocialRequest
{
    public string Id = "";
    public string Key = "";
    public string Do = "";

    /// <summary>The other player.</summary>
    public string Name = "";

    /// <summary>A search, or a chat message.</summary>
    public string Text = "";

    /// <summary>A table's code, with a seat at it.</summary>
    public string Code = "";

    /// <summary>A server seat; -1 for none.</summary>
    public int Seat = -1;

    /// <summary>Chips given, or a report's reason.</summary>
    public int Amount;
}
