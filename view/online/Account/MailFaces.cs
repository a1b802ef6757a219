namespace Vano.View;

/// <summary>What each face of the e-mail dialog says, and the fields it asks for, each with its own kind.</summary>
internal static class MailFaces
{
    private static readonly (string Hint, FieldKind Kind) SixDigits = ("codul de 6 cifre", FieldKind.MailCode);

    public static string Title(MailFace face) => face switch
    {
        MailFace.Address => "E-mailul contului",
        MailFace.Code => "Scrie codul",
        MailFace.Forgot => "Am uitat parola",
        _ => "Parolă nouă",
    };

    /// <param name="where">The address that the code went to, on the code's face.</param>
    public static string Body(MailFace face, string? where) => face switch
    {
        MailFace.Address => "Îți trimitem pe adresă un cod de 6 cifre, pe care îl scrii aici.\nCu adresa asta îți recuperezi parola, dacă o uiți.\nNu o vede niciun alt jucător.",
        MailFace.Code => $"Ți-am trimis un cod de 6 cifre la {InGold(string.IsNullOrEmpty(where) ? "adresa ta" : OutsideText.Insert(where))}.\nScrie-l aici. E valabil 15 minute; dacă nu-l găsești, uită-te și în Spam.",
        MailFace.Forgot => "Scrie utilizatorul sau adresa de e-mail a contului.\nDacă are o adresă confirmată, îți trimitem un cod cu care îți pui o parolă nouă.\nIntri atunci în cont, iar profilul de oaspete de pe dispozitivul ăsta se pierde.",
        _ => "Dacă există un cont cu adresă de e-mail, i-am trimis un cod de 6 cifre.\nScrie-l aici, cu parola nouă (dacă nu-l găsești, uită-te și în Spam).\nCelelalte dispozitive ale contului vor fi delogate.",
    };

    public static string MainLabel(MailFace face) => face switch
    {
        MailFace.Address or MailFace.Forgot => "Trimite codul",
        MailFace.Code => "Confirmă adresa",
        _ => "Schimbă parola",
    };

    /// <param name="needsPassword">The address face of an account that has one already asks for its password.</param>
    public static (string Hint, FieldKind Kind)[] Fields(MailFace face, bool needsPassword) => face switch
    {
        MailFace.Address when needsPassword => [("adresa nouă de e-mail", FieldKind.Mail), ("parola contului", FieldKind.Password)],
        MailFace.Address => [("adresa de e-mail", FieldKind.Mail)],
        MailFace.Code => [SixDigits],
        MailFace.Forgot => [("utilizator sau e-mail", FieldKind.Plain)],
        _ => [SixDigits, ("parola nouă (minimum 6)", FieldKind.Password), ("parola nouă, încă o dată", FieldKind.Password)],
    };
}
