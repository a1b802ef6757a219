/*
 * Creates the delete panel at the first request, keeps it for later ones, and passes its password
 * to OnAccountDelete.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private DeleteScreen? deletion;

    public bool DeleteOpen => deletion is { IsOpen: true };

    public string DeleteHint => deletion?.HintShown ?? "";

    public void ShowDeleteAccount(bool needsPassword, string user, string name)
    {
        deletion ??= AddOver(menu.Root, new DeleteScreen(canvasRect, pass => OnAccountDelete?.Invoke(pass)));
        deletion.Show(needsPassword, user, name);
    }

    public void HideDeleteAccount() => deletion?.Hide();

    public void SetDeleteHint(string? text, bool warning) => deletion?.SetHint(text, warning);

    public void DeleteTestPass(string pass)
    {
        // A closed panel is left alone; Show would empty the field anyway.
        if (deletion is { IsOpen: true })
        {
            deletion.Password = pass;
        }
    }
}
