namespace Vano.View;

// Keeps the points of every round played at this table.
public sealed partial class MasaVano
{
    private readonly List<int[]> roundHistory = [];

    /// <summary>The seat names that the history belongs to; null while it is empty.</summary>
    private string[]? historyNames;

    private bool HistoryFitsSeats => historyNames is not null && historyNames.SequenceEqual(names);

    private void WireHistory() => hud.OnOpenHistory = Clicked(OnOpenHistory);

    private void NoteRound(int[] points)
    {
        if (!HistoryFitsSeats)
        {
            roundHistory.Clear();
            historyNames = [.. names];
        }

        roundHistory.Add([.. points]);
        hud.SetHistoryVisible(true);
    }

    /// <summary>A new table starts with no history. An online one that is rebuilt with the same players keeps it.</summary>
    private void ForgetOldHistory(RoomInfo? online)
    {
        if (online is null || !HistoryFitsSeats)
        {
            roundHistory.Clear();
            historyNames = null;
            hud.SetHistoryVisible(false);
        }
    }

    private void OnOpenHistory()
    {
        if (historyNames is not null)
        {
            var sums = historyNames.Select((_, seat) => roundHistory.Sum(round => round.ElementAtOrDefault(seat)));
            hud.ShowHistory(historyNames, roundHistory, [.. sums], Me);
        }
    }
}
