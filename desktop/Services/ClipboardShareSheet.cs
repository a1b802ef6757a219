namespace Vano.Desktop;

/// <summary>A desktop has no share sheet, so the text goes to the clipboard for the player to paste.</summary>
internal sealed class ClipboardShareSheet(IClipboard clipboard) : IShareSheet
{
    public bool Share(string title, string text)
    {
        clipboard.Text = text;
        return false;
    }
}
