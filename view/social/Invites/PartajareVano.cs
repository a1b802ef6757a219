using System.Globalization;
using System.Text;

namespace Vano.View;

/// <summary>Invite links ("partajare" is sharing): how one is written, read and handed to the player to pass on.</summary>
internal static class PartajareVano
{
    private const int CodeLength = 5;
    private const int LongestInviter = 20;

    /// <summary>The share sheet opened.</summary>
    public const int Opened = 1;

    /// <summary>There was no sheet, and the text went to the clipboard.</summary>
    public const int Copied = 2;

    /// <summary>Nothing took the text: the player has to pass the table's code on by word.</summary>
    public const int NotSent = 0;

    /// <summary>The link to a friends' table, with the name of who invites to it.</summary>
    public static string Link(string site, string code, string from) =>
        site + "?masa=" + code + "&de=" + Uri.EscapeDataString(from);

    /// <summary>Offers the text and the link to pass on, one blank between them.</summary>
    public static int Share(IShareSheet sheet, string title, string text, string url) =>
        sheet.Share(title, text + " " + url) switch
        {
            ShareOutcome.Opened => Opened,
            ShareOutcome.Copied => Copied,
            _ => NotSent,
        };

    /// <summary>Reads a table's code and the inviter's name from a link; the later of two same keys wins.</summary>
    public static bool TryParse(string? url, out string? code, out string? from)
    {
        (code, from) = (null, null);
        var ask = url?.IndexOf('?') ?? -1;
        if (ask < 0)
        {
            return false;
        }

        var query = url![(ask + 1)..];
        query = query.Split('#')[0];
        foreach (var part in query.Split('&'))
        {
            var equals = part.IndexOf('=');
            if (equals < 1 || Unescaped(part[(equals + 1)..]) is not { } value)
            {
                continue;
            }

            switch (part[..equals].ToLowerInvariant())
            {
                case "masa" or "cod":
                    code = value.Trim().ToUpperInvariant();
                    break;
                case "de":
                    from = value.Trim();
                    break;
            }
        }

        from = string.IsNullOrEmpty(from) ? null : Shortened(from);
        if (code is not { Length: CodeLength } || !code.All(char.IsAsciiLetterOrDigit))
        {
            code = null;
            return false;
        }

        return true;
    }

    /// <summary>Cuts a name at a whole letter, so that no character is split in two.</summary>
    private static string Shortened(string name)
    {
        var letters = StringInfo.GetTextElementEnumerator(name);
        var end = 0;
        for (var count = 0; count < LongestInviter && letters.MoveNext(); count++)
        {
            end = letters.ElementIndex + letters.GetTextElement().Length;
        }

        return name[..end];
    }

    /// <summary>The value with "+" as a blank and its %XX bytes read as UTF-8; null when they are no such text.</summary>
    private static string? Unescaped(string value)
    {
        var raw = Encoding.UTF8.GetBytes(value.Replace('+', ' '));
        var bytes = new List<byte>(raw.Length);
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '%')
            {
                bytes.Add(raw[i]);
            }
            else if (i + 2 < raw.Length && byte.TryParse(raw.AsSpan(i + 1, 2), NumberStyles.AllowHexSpecifier, null, out var escaped))
            {
                bytes.Add(escaped);
                i += 2;
            }
            else
            {
                return null;
            }
        }

        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString([.. bytes]);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
