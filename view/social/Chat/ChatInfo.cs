namespace Vano.View;

/// <summary>What the chat window shows: the partner, and the conversation newest first.</summary>
internal sealed record ChatInfo(string Name)
{
    public bool Online { get; init; }
    public bool Vip { get; init; }

    /// <inheritdoc cref="SocialPlayer.Seen"/>
    public int Seen { get; init; }

    /// <summary>Oldest first; null while nothing is loaded.</summary>
    public ChatLine[]? Lines { get; init; }
    public bool Loading { get; init; }

    /// <summary>Why the last request failed; empty for the window's standing note.</summary>
    public string Hint { get; init; } = "";
}
