/*
 * Each method returns an accepted character unchanged, or null, which makes LineEditor skip that
 * character and keep the rest.
 */
namespace Vano.Platform;

/// <summary>The usual filters of a <see cref="TextField"/>.</summary>
public static class CharacterFilters
{
    private const string MailSigns = "@.!#$%&'*+-/=?^_`{|}~";

    public static char? Digits(char typed) => char.IsAsciiDigit(typed) ? typed : null;

    public static char? AsciiLettersAndDigits(char typed) => char.IsAsciiLetterOrDigit(typed) ? typed : null;

    /// <summary>
    /// Judges each character alone, so "@@" passes.
    /// </summary>
    public static char? MailAddress(char typed) => char.IsAsciiLetterOrDigit(typed) || MailSigns.Contains(typed) ? typed : null;
}
