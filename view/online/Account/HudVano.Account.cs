/*
 * Connects the HUD to the account window, which is created at the first ShowAccount and reused
 * after that. Presses in the window come out through the HUD's callbacks, while hints go in;
 * before the window exists, hiding and hints do nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private AccountWindow? account;

    public bool AccountOpen => account is { IsOpen: true };

    /// <summary>On the guest's face when there is no user, else on the saved account's.</summary>
    public void ShowAccount(string user, string mail)
    {
        // Each lambda looks up its callback at the press, so a handler assigned after the window
        // was built is still called.
        account ??= AddOver(menu.Root, new AccountWindow(canvasRect, new AccountActions(
            (user, pass, mail) => OnAccountSave?.Invoke(user, pass, mail),
            (user, pass) => OnAccountLogin?.Invoke(user, pass),
            user => OnAccountForgot?.Invoke(user),
            () => OnAccountLogout?.Invoke(),
            () => OnAccountMail?.Invoke(),
            () => OnAccountLinkCode?.Invoke(),
            () => OnOpenPrivacy?.Invoke(),
            () => OnOpenTerms?.Invoke(),
            () => OnAccountDeleteOpen?.Invoke())));
        account.Show(user, mail);
    }

    public void HideAccount() => account?.Hide();

    public void SetAccountHint(string? text, bool warning) => account?.SetHint(text, warning);

    public string AccountHint => account?.HintShown ?? "";

    /// <summary>Fills the save column as a player would, and presses its button.</summary>
    public void AccountTestSave(string user, string pass, string again)
    {
        // The first three fields must stay in this order: user, password, password again.
        if (account is { IsOpen: true, Fields: [var saveUser, var savePass, var savePassAgain, ..] })
        {
            (saveUser.Text, savePass.Text, savePassAgain.Text) = (user, pass, again);
            account.SavePressed();
        }
    }

    public void AccountTestMail(string? mail)
    {
        if (account is { IsOpen: true })
        {
            // Index 3 is the address field, right after the three of the save column.
            account.Fields[3].Text = mail ?? "";
        }
    }
}
