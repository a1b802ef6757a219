namespace Vano.Platform;

/// <summary>Hands a text to the player, to pass on to someone else.</summary>
public interface IShareSheet
{
    ShareOutcome Share(string title, string text);
}
