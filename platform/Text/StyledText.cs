using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vano.Platform;

/// <summary>A text without its colour and size tags, and the style that they gave each character.</summary>
internal sealed partial record StyledText(string Plain, TextStyle[] Styles)
{
    public static StyledText Literal(string text) => new(text, new TextStyle[text.Length]);

    /// <summary>A tag that is malformed, never closed or never opened stays in the text as it was written.</summary>
    public static StyledText Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return Literal(text);
        }
        var plain = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new Stack<TextStyle>([default]);
        var position = 0;

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(open.Peek(), end - position));
        }

        foreach (var tag in PairedTags(text))
        {
            CopyUpTo(tag.Index);
            position = tag.Index + tag.Length;
            if (IsClosing(tag))
            {
                open.Pop();
            }
            else
            {
                open.Push(Apply(tag, open.Peek()));
            }
        }
        CopyUpTo(text.Length);
        return new StyledText(plain.ToString(), [.. styles]);
    }

    private static IEnumerable<Match> PairedTags(string text)
    {
        var paired = new List<Match>();
        var open = new Stack<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (!IsClosing(tag))
            {
                open.Push(tag);
            }
            else if (open.TryPeek(out var opening) && opening.Groups["name"].Value == tag.Groups["name"].Value)
            {
                paired.AddRange(open.Pop(), tag);
            }
        }
        return paired.OrderBy(tag => tag.Index);
    }

    private static bool IsClosing(Match tag) => !tag.Groups["value"].Success;

    private static TextStyle Apply(Match tag, TextStyle outer)
    {
        var value = tag.Groups["value"].Value;
        if (tag.Groups["name"].Value == "size")
        {
            return outer with { Size = int.Parse(value, CultureInfo.InvariantCulture) };
        }
        var bytes = Convert.FromHexString(value);
        var alpha = bytes is [_, _, _, var given] ? given : byte.MaxValue;
        return outer with { Color = Color.FromBytes(bytes[0], bytes[1], bytes[2], alpha) };
    }

    [GeneratedRegex(
        "<(?<name>color)=#(?<value>([0-9A-Fa-f]{2}){3,4})>|<(?<name>size)=(?<value>[1-9][0-9]{0,2})>|</(?<name>color|size)>")]
    private static partial Regex Tag();
}
