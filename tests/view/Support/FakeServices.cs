namespace Vano.View.Tests;

/// <summary>A phone's services that only remember what they were asked.</summary>
public sealed class FakeServices : IShareSheet, IBrowser, IVibrator
{
    public List<string> Shared { get; } = [];

    public List<string> OpenedPages { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>False plays a desktop, where sharing falls back on the clipboard.</summary>
    public bool HasShareSheet { get; set; } = true;

    public bool Share(string title, string text)
    {
        Shared.Add(text);
        return HasShareSheet;
    }

    public void Open(string address) => OpenedPages.Add(address);

    public void Vibrate() => Vibrations++;
}
