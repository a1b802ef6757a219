/*
 * Splits translation text lazily into the key and value pairs that Phrasebook loads, cutting each
 * line at its first tab before resolving backslashes, so that an escaped tab never divides it.
 */
using System.Text;

namespace Vano.View;

/// <summary>Reads a language file: one "source TAB translation" a line, # for comments, backslash escapes.</summary>
internal static class LanguageFile
{
    /// <summary>Every entry in file order, repeated keys included.</summary>
    public static IEnumerable<(string Key, string Value)> Entries(string text)
    {
        foreach (var rawLine in text.Split('\n'))
        {
            var line = rawLine.TrimEnd('\r');
            var tab = line.IndexOf('\t');
            // A line without a tab or with an empty key is skipped, so callers may read key[0]; a
            // key that begins with # is written \#.
            if (tab > 0 && line[0] != '#')
            {
                yield return (Unescape(line[..tab]), Unescape(line[(tab + 1)..]));
            }
        }
    }

    private static string Unescape(string text)
    {
        if (!text.Contains('\\'))
        {
            return text;
        }

        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // A backslash at the very end has nothing to escape and stays.
            var escaped = text[i] == '\\' && i + 1 < text.Length;
            plain.Append(escaped ? Escaped(text[++i]) : text[i]);
        }
        return plain.ToString();
    }

    private static char Escaped(char code) => code switch
    {
        'n' => '\n',
        't' => '\t',
        _ => code,
    };
}
