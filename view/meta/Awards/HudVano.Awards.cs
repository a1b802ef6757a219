/*
 * Gives the HUD its two celebration windows, each created at its first Show and reused afterwards.
 * Until then the open flags read false and the Hide calls do nothing, so callers need no check of
 * their own.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private LeagueUpScreen? leagueUp;
    private AwardScreen? award;

    public bool LeagueUpOpen => leagueUp is { IsOpen: true };

    public bool AwardOpen => award is { IsOpen: true };

    public void ShowLeagueUp(int league, int rating, string? prize, Action? onClose) =>
        (leagueUp ??= AddWindow(new LeagueUpScreen(canvasRect))).Show(league, rating, prize, onClose);

    public void HideLeagueUp() => leagueUp?.Hide();

    public void ShowAward(AwardInfo info, Action? onClose) =>
        (award ??= AddWindow(new AwardScreen(canvasRect))).Show(info, onClose);

    public void HideAward() => award?.Hide();
}
