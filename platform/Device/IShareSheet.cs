namespace Vano.Platform;

/// <summary>Hands a text to the player, to pass on to someone else.</summary>
public interface IShareSheet
{
    /// <summary>True when a sheet opened; false when the text went, unseen, to the clipboard instead.</summary>
    bool Share(string title, string text);
}
