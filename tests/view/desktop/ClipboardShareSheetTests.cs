/*
 * Checks that ClipboardShareSheet turns the clipboard's yes or no into Copied or Failed, with a
 * fake clipboard whose answer each case sets.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class ClipboardShareSheetTests
{
    [Theory]
    [InlineData(true, ShareOutcome.Copied)]
    [InlineData(false, ShareOutcome.Failed)]
    public void Sharing_on_the_desktop_says_whether_the_clipboard_took_the_text(bool takes, ShareOutcome expected)
    {
        var clipboard = new StubbornClipboard(takes);

        Assert.Equal(expected, new ClipboardShareSheet(clipboard).Share("Hai", "text http://x/?masa=AB12C"));
        Assert.Equal(takes ? "text http://x/?masa=AB12C" : "", clipboard.Text);
    }

    private sealed class StubbornClipboard(bool takes) : IClipboard
    {
        public string Text { get; set; } = "";

        public bool Put(string text)
        {
            // A refusal keeps the old text, so a failed share shows as a Text that is still empty.
            Text = takes ? text : Text;
            return takes;
        }
    }
}
