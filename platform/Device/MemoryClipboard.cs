namespace Vano.Platform;

/// <summary>A clipboard that no other program sees, for running without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";

    public bool Put(string text)
    {
        Text = text;
        return true;
    }
}
