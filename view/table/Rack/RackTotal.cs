namespace Vano.View;

/// <summary>Words the points of the melds on the rack: against the first lay-down's threshold, until it is made.</summary>
internal static class RackTotal
{
    public static (string Line, RackTotalState State) Describe(RackSummary melds, bool hasLaidDown)
    {
        var total = melds.Points;
        if (hasLaidDown)
        {
            return (total > 0 ? $"Pe tablă: {total} p" : "", RackTotalState.Plain);
        }

        var line = $"Pe tablă: {total} / {PolvekRules.FirstLayDownPoints}";
        if (total < PolvekRules.FirstLayDownPoints)
        {
            return (line, RackTotalState.Plain);
        }

        return melds.HasRun ? (line, RackTotalState.Enough) : (line + "  ·  fără suită", RackTotalState.NeedsRun);
    }
}
