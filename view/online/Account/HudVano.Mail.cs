namespace Vano.View;

internal sealed partial class HudVano
{
    private MailDialog? mail;

    public bool MailOpen => mail is { IsOpen: true };

    public MailFace MailFaceNow => mail?.Face ?? MailFace.Address;

    /// <summary>"inchisa", or the face, the title and the hint.</summary>
    public string MailTestState => mail is { IsOpen: true } ? $"{mail.Face} | {mail.TitleShown} | {mail.HintShown}" : "inchisa";

    /// <param name="info">The address that the code went to, for the code's face.</param>
    /// <param name="prefill">For the first field.</param>
    /// <param name="needsPassword">The address face asks for the account's password too.</param>
    public void ShowMail(MailFace face, string? info, string? prefill, bool needsPassword)
    {
        mail ??= AddOver(menu.Root, new MailDialog(canvasRect, new MailActions(
            (address, pass) => OnMailSet?.Invoke(address, pass),
            code => OnMailCode?.Invoke(code),
            user => OnMailForgot?.Invoke(user),
            (code, pass) => OnMailReset?.Invoke(code, pass),
            () => OnMailAgain?.Invoke(),
            () => OnMailClosed?.Invoke())));
        mail.Show(face, info, prefill, needsPassword);
    }

    public void HideMail() => mail?.Hide();

    public void SetMailHint(string? text, bool warning) => mail?.SetHint(text, warning);

    public void MailTestFill(string? a, string? b, string? c)
    {
        if (mail is { IsOpen: true })
        {
            mail.Fill(a ?? "", b ?? "", c ?? "");
        }
    }
}
