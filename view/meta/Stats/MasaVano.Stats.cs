/*
 * Shows the statistics of the profile as it is at that moment; a refresh leaves a closed window
 * closed.
 */
namespace Vano.View;

// The statistics window.
public sealed partial class MasaVano
{
    private void WireStats() => hud.OnOpenStats = Clicked(OnOpenStats);

    private void OnOpenStats() => hud.ShowStats(StatsNow());

    private void RefreshOpenStats()
    {
        if (hud.StatsOpen)
        {
            OnOpenStats();
        }
    }

    private StatsInfo StatsNow() => StatsInfo.Of(profil, rated: SeasonGamesNow > 0);
}
