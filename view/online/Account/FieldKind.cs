namespace Vano.View;

/// <summary>What a field of the account windows takes, and so how it filters, masks and limits what is typed.</summary>
internal enum FieldKind
{
    /// <summary>Any text, such as a user name or an address.</summary>
    Plain,

    /// <summary>ASCII letters and digits in lower case, and "-", "." and "_".</summary>
    User,
    Password,
    Mail,

    /// <summary>The six digits that a mail brings.</summary>
    MailCode,

    /// <summary>Six ASCII letters and digits in upper case, made by the other device.</summary>
    LinkCode,

    /// <summary>ASCII letters and digits, as typed.</summary>
    GiftCode,
}

internal static class FieldKinds
{
    public const int UserLimit = 20;
    public const int PasswordLimit = 60;
    public const int MailLimit = 80;
    public const int CodeLength = 6;

    /// <summary>Gives a field the filter, mask and limit of its kind. The kind is the field's own, never read from its words.</summary>
    public static TextField Take(this TextField field, FieldKind kind, int? limit = null)
    {
        field.Masked = kind == FieldKind.Password;
        field.Filter = kind switch
        {
            FieldKind.User => UserCharacter,
            FieldKind.Mail => CharacterFilters.MailAddress,
            FieldKind.MailCode => CharacterFilters.Digits,
            FieldKind.LinkCode => typed => char.IsAsciiLetterOrDigit(typed) ? char.ToUpperInvariant(typed) : null,
            FieldKind.GiftCode => CharacterFilters.AsciiLettersAndDigits,
            _ => null,
        };
        field.Placeholder();
        field.Limit = limit ?? kind switch
        {
            FieldKind.User => UserLimit,
            FieldKind.Password => PasswordLimit,
            FieldKind.MailCode or FieldKind.LinkCode => CodeLength,
            _ => MailLimit,
        };
        return field;
    }

    /// <summary>The words shown in an empty field, shrunk to fit it in every language.</summary>
    public static VanoText Placeholder(this TextField field) =>
        FitOneLine(field.Node.Children.First(child => child.Name == "Indiciu").Get<VanoText>()!, 16, 26);

    /// <summary>Whether an address looks whole: six characters, an "@" after the first, and a "." after that.</summary>
    public static bool LooksLikeMail(string mail)
    {
        var at = mail.IndexOf('@');
        return mail.Length >= 6 && at > 0 && mail.LastIndexOf('.') > at;
    }

    private static char? UserCharacter(char typed) =>
        char.IsAsciiLetterOrDigit(typed) ? char.ToLowerInvariant(typed) : typed is '-' or '.' or '_' ? typed : null;
}
