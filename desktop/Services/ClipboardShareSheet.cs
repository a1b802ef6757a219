namespace Vano.Desktop;

/// <summary>A desktop has no share sheet, so the text goes to the clipboard for the player to paste.</summary>
internal sealed class ClipboardShareSheet(IClipboard clipboard) : IShareSheet
{
    public ShareOutcome Share(string title, string text) =>
        clipboard.Put(text) ? ShareOutcome.Copied : ShareOutcome.Failed;
}
