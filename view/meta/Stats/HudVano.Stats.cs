/*
 * Builds the statistics window at the first ShowStats and keeps it; before that, HideStats does
 * nothing.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private StatsScreen? stats;

    public bool StatsOpen => stats is { IsOpen: true };

    public void ShowStats(StatsInfo info) => (stats ??= BuildStats()).Show(info);

    public void HideStats() => stats?.Hide();

    private StatsScreen BuildStats() => AddWindow(new StatsScreen(canvasRect));
}
