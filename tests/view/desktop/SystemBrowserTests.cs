/*
 * Checks that SystemBrowser escapes a web address before opening it, and that relative paths, file
 * addresses and option-like words never reach the opener.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("/termeni.html", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void Only_web_pages_are_opened(string address, string? expected)
    {
        string? opened = null;

        new SystemBrowser(page => (opened = page) is not null).Open(address);

        Assert.Equal(expected, opened);
    }
}
