namespace Vano.View;

/// <summary>
/// Text that players, links and the server wrote (names, chat, club notices, the services' errors), set inside lines of our own.
/// It is shown as written: never read as tags, never translated. A label that holds nothing else is <see cref="Kit.Literal"/>.
/// </summary>
internal static class OutsideText
{
    // Private-use characters that no typed or received text keeps (Plain removes them), so they can fence it off.
    private const char Open = '\uE000';
    private const char Close = '\uE001';

    /// <summary>
    /// Outside text for a translated or coloured line: the line's own words are translated around it, and it stays as written,
    /// with "&lt;" and "&gt;" shown as ‹ and › so that it can open no tag, and on one line, so that a break in it cannot push
    /// the words around it out of their place.
    /// </summary>
    public static string Insert(string? text) => Open + OneLine(Plain(text)) + Close;

    /// <summary>The text with "&lt;" and "&gt;" as ‹ and ›: it reads the same and opens no tag.</summary>
    public static string Plain(string? text) =>
        string.IsNullOrEmpty(text) ? "" : text.Replace('<', '‹').Replace('>', '›').Replace(Open.ToString(), "").Replace(Close.ToString(), "");

    private static string OneLine(string text) =>
        text.Any(IsBreak) ? string.Concat(text.Select(c => IsBreak(c) ? ' ' : c)) : text;

    private static bool IsBreak(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    /// <summary>Whether a line holds outside text set in with <see cref="Insert"/>.</summary>
    public static bool IsMixed(string text) => text.Contains(Open);

    /// <summary>The line with its own parts passed through <paramref name="translate"/> and the outside parts kept as written.</summary>
    public static string Resolve(string text, Func<string, string> translate)
    {
        var shown = new System.Text.StringBuilder(text.Length);
        var at = 0;
        while (at < text.Length)
        {
            var open = text.IndexOf(Open, at);
            var own = open < 0 ? text[at..] : text[at..open];
            shown.Append(own.Length > 0 ? translate(own) : "");
            if (open < 0)
            {
                break;
            }

            var close = text.IndexOf(Close, open + 1);
            var end = close < 0 ? text.Length : close;
            shown.Append(text, open + 1, end - open - 1);
            at = end + 1;
        }

        return shown.ToString();
    }
}
