using System.Globalization;
using System.Text;

namespace Vano.Platform;

/// <summary>A text without its colour and size tags, and the style that they gave each character.</summary>
internal sealed record StyledText(string Plain, TextStyle[] Styles)
{
    public static StyledText Literal(string text) => new(text, new TextStyle[text.Length]);

    /// <summary>A tag that is malformed, never closed or never opened stays in the text as it was written.</summary>
    /// <remarks>
    /// Plain arrays and loops: the framework's generic collections over this library's own structures are not compiled ahead of
    /// time, and would be compiled while the first screen with a tagged text waits.
    /// </remarks>
    public static StyledText Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return Literal(text);
        }
        var tags = PairedTags(text);
        var plain = new StringBuilder(text.Length);
        var styles = new TextStyle[text.Length];
        // The tags are paired as they nest, so no more are open at once than there are pairs.
        var open = new TextStyle[tags.Count / 2 + 1];
        var (depth, position, length) = (0, 0, 0);

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            for (; position < end; position++)
            {
                styles[length++] = open[depth];
            }
        }

        foreach (var tag in tags)
        {
            CopyUpTo(tag.Index);
            position = tag.Index + tag.Length;
            if (tag.Closing)
            {
                depth--;
            }
            else
            {
                open[depth + 1] = Apply(tag, open[depth]);
                depth++;
            }
        }
        CopyUpTo(text.Length);
        var kept = new TextStyle[length];
        Array.Copy(styles, kept, length);
        return new StyledText(plain.ToString(), kept);
    }

    /// <summary>The tags that open and close in pairs, in the order of the text.</summary>
    private static List<Tag> PairedTags(string text)
    {
        var paired = new List<Tag>();
        var open = new Stack<Tag>();
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (Tag.At(text, at) is not { } tag)
            {
                continue;
            }
            if (!tag.Closing)
            {
                open.Push(tag);
            }
            else if (open.TryPeek(out var opening) && opening.Name == tag.Name)
            {
                paired.Add(open.Pop());
                paired.Add(tag);
            }
            at += tag.Length - 1;
        }
        paired.Sort(static (a, b) => a.Index.CompareTo(b.Index));
        return paired;
    }

    private static TextStyle Apply(Tag tag, TextStyle outer)
    {
        if (tag.Name == Tag.Size)
        {
            return outer with { Size = int.Parse(tag.Value, CultureInfo.InvariantCulture) };
        }
        var bytes = Convert.FromHexString(tag.Value);
        var alpha = bytes is [_, _, _, var given] ? given : byte.MaxValue;
        return outer with { Color = Color.FromBytes(bytes[0], bytes[1], bytes[2], alpha) };
    }

    /// <summary>
    /// <c>&lt;color=#RRGGBB&gt;</c> or with alpha, <c>&lt;size=N&gt;</c> of one to three digits, and their closing tags. Read by
    /// hand: the first regular expression of a launch cost its first screen 7 to 10 ms of setting up.
    /// </summary>
    private sealed record Tag(int Index, int Length, string Name, string Value)
    {
        public const string Size = "size";
        private const string Colour = "color";

        public bool Closing => Value.Length == 0;

        public static Tag? At(string text, int index)
        {
            var rest = text.AsSpan(index);
            if (rest.StartsWith("</color>", StringComparison.Ordinal) || rest.StartsWith("</size>", StringComparison.Ordinal))
            {
                var name = rest[2] == 'c' ? Colour : Size;
                return new Tag(index, name.Length + 3, name, "");
            }
            if (rest.StartsWith("<color=#", StringComparison.Ordinal))
            {
                var digits = rest[8..].IndexOfAnyExcept("0123456789ABCDEFabcdef");
                return digits is 6 or 8 && rest[8 + digits] == '>' ? Found(Colour, 8, digits) : null;
            }
            if (rest.StartsWith("<size=", StringComparison.Ordinal))
            {
                var digits = rest[6..].IndexOfAnyExcept("0123456789");
                return digits is >= 1 and <= 3 && rest[6] != '0' && rest[6 + digits] == '>' ? Found(Size, 6, digits) : null;
            }
            return null;

            Tag Found(string name, int valueStart, int digits) =>
                new(index, valueStart + digits + 1, name, text.Substring(index + valueStart, digits));
        }
    }
}
