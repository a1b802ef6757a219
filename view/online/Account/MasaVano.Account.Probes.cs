/*
 * Lets a script drive and read the account, mail, link, delete and code screens without real
 * input. Some probes fill a window and press its button, so its checks run; others invoke the
 * HUD's callback or this class's handler directly and skip the window. The state probes return
 * text or flags to poll.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private const string SampleMaskedMail = "a***@e***.ro";

    public void TestAccountOpen() => OpenAccount();

    /// <summary>Makes the profile a saved account of that user and address ("-" for none), for pictures of its screens.</summary>
    public void TestAccountAs(string user, string mail) => (profil.User, profil.Mail) = (Blank(user), Blank(mail));

    public void TestAccountClose() => hud.HideAccount();

    public string TestAccountHint() => hud.AccountHint;

    public void TestAccountForm(string user, string pass, string again) => hud.AccountTestSave(user, pass, again);

    public void TestAccountMail(string mail) => hud.AccountTestMail(mail);

    /// <summary>
    /// Goes straight to the callback, so the account window need not be open.
    /// </summary>
    public void TestAccountLogin(string user, string pass) => hud.OnAccountLogin?.Invoke(user, pass);

    public void TestAccountLogout() => hud.OnAccountLogout?.Invoke();

    public void TestForgot(string user) => hud.OnAccountForgot?.Invoke(user);

    public void TestAccountMailButton() => hud.OnAccountMail?.Invoke();

    public void TestMailOpen(int face)
    {
        // Follows the order of MailFace, with numbers outside it pulled to the nearest end: 7
        // gives Reset.
        var shown = (MailFace)Math.Clamp(face, 0, 3);
        hud.HideAccount();
        // Face 0 asks for the password only when the profile already has an address; the sample
        // address appears only on the code face.
        hud.ShowMail(shown, shown == MailFace.Code ? SampleMaskedMail : null, null, needsPassword: face == 0 && profil.Mail.Length > 0);
    }

    public void TestMailFill(string a, string b, string c) => hud.MailTestFill(Blank(a), Blank(b), Blank(c));

    public void TestMailClose() => hud.HideMail();

    /// <summary>
    /// Shows at most the first six characters of the id; Math.Min keeps a shorter one from
    /// throwing.
    /// </summary>
    public string TestMailState() =>
        $"fereastra: {hud.MailTestState} || profil: utilizator „{profil.User}”, e-mail „{profil.Mail}”, cont {profil.Id[..Math.Min(6, profil.Id.Length)]}";

    public bool TestMailCodeFace() => hud is { MailOpen: true, MailFaceNow: MailFace.Code };

    public bool TestMailResetFace() => hud is { MailOpen: true, MailFaceNow: MailFace.Reset };

    /// <summary>
    /// True whenever the dialog isn't open, so also before it was ever shown.
    /// </summary>
    public bool TestMailDone() => !hud.MailOpen;

    public void TestLinkOpen() => hud.ShowLink();

    public void TestLinkClose() => hud.HideLink();

    /// <summary>
    /// Starts the routine itself with a null code, where TestLinkUse goes through the callback with
    /// a given one.
    /// </summary>
    public void TestLinkNew() => StartTask(LinkRoutine(code: null));

    public string TestLinkType(string typed) => hud.LinkTestType(typed);

    public void TestLinkUse(string code) => hud.OnLinkUse?.Invoke(code);

    public void TestLinkCode(string code) => hud.SetLinkCode(code);

    public string TestLinkState() => $"{hud.LinkCodeShown} | {hud.LinkHint}";

    public void TestDeleteOpen() => OnAccountDeleteOpen();

    /// <summary>
    /// Calls the handler with this password and ignores the panel's field; TestDeletePass fills
    /// that field without pressing anything.
    /// </summary>
    public void TestDelete(string pass) => OnAccountDelete(Blank(pass));

    public void TestDeleteClose() => hud.HideDeleteAccount();

    public string TestDeleteHint() => hud.DeleteHint;

    public void TestDeletePass(string pass) => hud.DeleteTestPass(pass);

    public void TestCodeOpen() => hud.ShowCode();

    public void TestCodeSend(string code) => hud.TestCode(code);

    public void TestCodeClose() => hud.HideCode();

    /// <summary>
    /// For waiting until a sent code has been dealt with, before reading TestCodeMessage.
    /// </summary>
    public bool TestCodeIdle() => !codeBusy;

    public string TestCodeMessage() => hud.CodeMessage;

    /// <summary>In a script, "-" stands for an empty text.</summary>
    private static string Blank(string text) => text == "-" ? "" : text;
}
