namespace Vano.View;

internal sealed partial class HudVano
{
    private StatsScreen? stats;

    public bool StatsOpen => stats is { IsOpen: true };

    public void ShowStats(StatsInfo info) => (stats ??= AddWindow(new StatsScreen(canvasRect))).Show(info);

    public void HideStats() => stats?.Hide();
}
