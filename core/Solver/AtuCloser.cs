namespace Vano.Core;

/// <summary>Plans the best-scoring close with the atu (the face-up trump tile) for the current seat.</summary>
public static class AtuCloser
{
    public const string Rule = Refusals.AtuRule;

    public static bool CanClose(PolvekGame game) => FindPlan(game, null, out _) is not null;

    public static bool TryClose(PolvekGame game, out string? error, IReadOnlyList<Tile>? atuMeld = null) =>
        FindPlan(game, atuMeld, out error) is { } plan && game.CloseWithAtu(plan.Melds, plan.Discard, out error);

    /// <summary>The best plan, or null and the reason. A given <paramref name="atuMeld"/> is laid just as it is.</summary>
    public static AtuPlan? FindPlan(PolvekGame game, IReadOnlyList<Tile>? atuMeld, out string? error)
    {
        if (!game.CanTakeAtu(out error))
        {
            return null;
        }

        error = Rule;
        AtuPlan? best = null;
        var bestValue = -1;
        foreach (var plan in CompleteCovers(game.CurrentPlayer.Hand, game.Atu, atuMeld))
        {
            if (!PolvekRules.IsValidFirstLayDown(plan.Melds, out var points) && !game.CurrentPlayer.HasLaidDown)
            {
                error = Refusals.AtuCloseTooWeak(points);
                continue;
            }

            var value = points * PolvekRules.CloseMultiplier(plan.Discard);
            if (value > bestValue)
            {
                (best, bestValue) = (plan, value);
            }
        }

        error = best is null ? error : null;
        return best;
    }

    /// <summary>One plan for each face whose discard leaves nothing but melds.</summary>
    private static IEnumerable<AtuPlan> CompleteCovers(IReadOnlyList<Tile> hand, Tile atu, IReadOnlyList<Tile>? atuMeld)
    {
        List<Tile> working = [.. hand, atu];
        List<List<Tile>> fixedMelds = atuMeld is null ? [] : [[.. atuMeld]];
        if (atuMeld is not null && !TrySetAside(atuMeld, atu, working))
        {
            yield break;
        }

        // Nearly every hand fails here, after one search instead of one per face.
        if (HandSolver.FindBest(working).Leftover.Count > 1)
        {
            yield break;
        }

        foreach (var discard in working.Without(atu).DistinctFaces())
        {
            if (HandSolver.TrySolveAll(working.Without(discard), out var cover))
            {
                yield return new AtuPlan([.. fixedMelds, .. cover.Melds.Select(meld => meld.Tiles.ToList())], discard);
            }
        }
    }

    private static bool TrySetAside(IReadOnlyList<Tile> atuMeld, Tile atu, List<Tile> working) =>
        atuMeld.Contains(atu) && MeldValidator.TryGetType(atuMeld, out _) && atuMeld.All(working.Remove);
}
