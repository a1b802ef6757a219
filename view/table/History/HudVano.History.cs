namespace Vano.View;

internal sealed partial class HudVano
{
    private HistoryScreen? history;

    public bool HistoryOpen => history is { IsOpen: true };

    /// <summary>Shows or hides the button, on the results, that opens the history.</summary>
    public void SetHistoryVisible(bool visible) => endPanel.SetHistoryVisible(visible);

    public void ShowHistory(string[] names, IReadOnlyList<int[]> rounds, int[] totals, int me) =>
        (history ??= AddWindow(new HistoryScreen(canvasRect))).Show(names, rounds, totals, me);

    public void HideHistory() => history?.Hide();
}
