namespace Vano.View.Tests;

/// <summary>A phone's services that only remember what they were asked.</summary>
public sealed class FakeServices : IShareSheet, IBrowser, IVibrator, IClipboard
{
    public List<string> Shared { get; } = [];

    public List<string> OpenedPages { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>False plays a desktop, where sharing falls back on the clipboard.</summary>
    public bool HasShareSheet { get; set; } = true;

    /// <summary>False plays a clipboard that the system would not let a text onto, the shared one or any other.</summary>
    public bool CopyWorks { get; set; } = true;

    /// <summary>What the clipboard holds.</summary>
    public string Copied { get; private set; } = "";

    string IClipboard.Text
    {
        get => Copied;
        set => ((IClipboard)this).Put(value);
    }

    bool IClipboard.Put(string text)
    {
        Copied = CopyWorks ? text : Copied;
        return CopyWorks;
    }

    public ShareOutcome Share(string title, string text)
    {
        Shared.Add(text);
        return HasShareSheet ? ShareOutcome.Opened : CopyWorks ? ShareOutcome.Copied : ShareOutcome.Failed;
    }

    public void Open(string address) => OpenedPages.Add(address);

    public void Vibrate() => Vibrations++;
}
