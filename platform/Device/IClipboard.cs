namespace Vano.Platform;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }

    /// <summary>Puts a text on the clipboard, as <see cref="Text"/> does.</summary>
    /// <returns>False when the system refused it.</returns>
    bool Put(string text);
}
