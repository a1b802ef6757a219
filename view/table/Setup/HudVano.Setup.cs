/*
 * Opens, updates and closes the table setup panel, passing the choices made from outside on to it.
 * ShowTableSetup clears the menu, the confirmation, the round's end and the seat cards away before
 * the panel shows.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly TableSetupScreen setupPanel;

    public bool TableSetupOpen => setupPanel.IsOpen;

    public int SetupMode => setupPanel.SetupMode;

    public void ShowTableSetup(TableSetupInfo info)
    {
        HideMenu();
        HideConfirm();
        HideRoundEnd();
        SetCardsVisible(false);
        setupPanel.Show(info);
    }

    public void RefreshTableSetup(TableSetupInfo info) => setupPanel.ShowOffer(info);

    public void HideTableSetup()
    {
        setupPanel.Hide();
        // Only the cards come back; the other panels hidden at opening stay closed.
        SetCardsVisible(true);
    }

    public void SelectSetupMode(int mode) => setupPanel.SelectMode(mode);

    public void SelectSetupLevel(int level) => setupPanel.SelectLevel(level);

    public void SetSetupBusy(bool busy, string? text) => setupPanel.SetBusy(busy, text);
}
