/*
 * Owns the player's sheet and the gift and report windows opened from it. Each is made at its
 * first showing and reused afterwards, so the hide and hint calls do nothing before that. Presses
 * go out through OnPlayerAction, OnGift and OnReport, which are read at the press and may be set
 * after the window is made.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private PlayerSheetScreen? player;
    private GiftScreen? gift;
    private ReportScreen? report;

    public bool PlayerOpen => player is { IsOpen: true };

    public bool GiftOpen => gift is { IsOpen: true };

    public bool ReportOpen => report is { IsOpen: true };

    /// <summary>Shows a sheet; one already open is redrawn where it stands, under a window opened from it.</summary>
    public void ShowPlayer(PlayerSheet sheet)
    {
        if (player is null)
        {
            player = AddWindow(new PlayerSheetScreen(canvasRect, Avatars, verb => OnPlayerAction?.Invoke(verb)));
            // Subscribed only at creation, so reopening adds no second handler. The gift and
            // report windows go with the sheet, because MasaVano sends a gift or report only while
            // the sheet is open.
            player.Closed += () =>
            {
                HideGift();
                HideReport();
            };
        }

        player.Show(sheet);
    }

    public void HidePlayer() => player?.Hide();

    public void ShowGift(string name, int[] amounts, int chips, int left, string? stop)
    {
        gift ??= AddWindow(new GiftScreen(canvasRect, amount => OnGift?.Invoke(amount)));
        gift.Show(name, amounts, chips, left, stop);
    }

    public void HideGift() => gift?.Hide();

    public void SetGiftHint(string text, bool warning) => gift?.Refresh(text, warning);

    public void ShowReport(string name)
    {
        report ??= AddWindow(new ReportScreen(canvasRect, reason => OnReport?.Invoke(reason)));
        report.Show(name);
    }

    public void HideReport() => report?.Hide();

    public void SetReportHint(string text) => report?.Refresh(text);
}
