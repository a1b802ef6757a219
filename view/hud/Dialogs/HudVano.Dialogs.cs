/*
 * Hands the HUD's questions to one dialog and its short messages to one queued banner, adding only
 * defaults and the clock.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly ConfirmDialog confirm;
    private readonly ToastBanner toast;

    public bool ConfirmOpen => confirm.IsOpen;

    public void ShowConfirm(
        string title, string body, string yesLabel, string noLabel, Action? onYes,
        bool danger = false, bool mirror = false, Action? onNo = null) =>
        confirm.Show(new(title, body, yesLabel, noLabel, onYes, danger, mirror, onNo));

    public void AcceptConfirm() => confirm.Accept();

    public void DeclineConfirm() => confirm.Decline();

    /// <summary>Drops the open question without running either answer.</summary>
    public void HideConfirm() => confirm.Hide();

    /// <summary>
    /// The delay sets the earliest moment only: the banner looks just at the queue's front, so a
    /// delayed toast also holds back those behind it.
    /// </summary>
    public void ShowToast(string title, string? text, float delay = 0f) =>
        toast.Enqueue(title, text ?? "", host.Clock.Time + delay);
}
