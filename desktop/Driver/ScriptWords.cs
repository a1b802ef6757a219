/*
 * Holds the script language's rules for words: Split cuts a line, Parse converts a word to the
 * type a command or probe wants, and Format writes a probe's answer. Conversions use the invariant
 * culture, so a script reads the same on every device.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vano.Desktop;

/// <summary>Splits a script's lines into words, and turns words into values and back.</summary>
internal static partial class ScriptWords
{
    /// <summary>Double quotes hold blanks and "#"; outside them "#" begins a comment.</summary>
    public static string[] Split(string line) =>
    [
        .. Word().Matches(line)
            .Select(match => match.Value)
            .TakeWhile(word => word != "#")
            .Select(word => word == "\"" ? throw new ScriptException("A quotation is not closed.") : word.Trim('"')),
    ];

    public static T Parse<T>(string word) => (T)Parse(word, typeof(T));

    public static object Parse(string word, Type type)
    {
        // Convert.ChangeType cannot convert to a nullable type, so the type inside is used, also
        // for the enum test.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return word switch
            {
                _ when type.IsEnum => Enum.Parse(type, word, ignoreCase: true),
                "0" or "1" when type == typeof(bool) => word == "1",
                _ => Convert.ChangeType(word, type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new ScriptException($"'{word}' is not a valid {type.Name}.");
        }
    }

    public static string Format(object? value) =>
        value is bool flag ? (flag ? "true" : "false") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Tries a closed quotation, then a plain run, then a lone mark. The line: type "a # b" # note
    /// gives two words, type and a # b. An unclosed quote matches alone, which Split reports.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|[^\\s\"#]+|[\"#]")]
    private static partial Regex Word();
}
