namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly RenameDialog rename;

    public void ShowRename(string? currentName, string hint, string okLabel) => rename.Show(currentName, hint, okLabel);

    /// <param name="raw">The words are the server's, and stay untranslated.</param>
    public void SetRenameHint(string? text, bool warning, bool raw = false) => rename.SetHint(text, warning, raw);

    /// <summary>Tells the open dialog of another price, and leaves what the player typed.</summary>
    public void OfferRename(string hint, string okLabel) => rename.Offer(hint, okLabel);

    public void HideRename() => rename.Hide();
}
