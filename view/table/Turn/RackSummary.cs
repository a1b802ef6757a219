namespace Vano.View;

/// <summary>What the valid melds on the player's rack add up to.</summary>
internal readonly record struct RackSummary(int Points, bool HasRun, int TilesUsed)
{
    public bool HasMelds => TilesUsed > 0;

    public static RackSummary Of(IReadOnlyList<IReadOnlyList<Tile>> melds) =>
        new(melds.Sum(PolvekRules.MeldPoints), melds.Any(MeldValidator.IsValidRun), melds.Sum(meld => meld.Count));

    /// <summary>Whether these melds could go down now, with a tile left over to discard.</summary>
    public bool AllowsLayDown(PolvekPlayer player) =>
        !PolvekGame.IsFirstTurn(player)
        && (player.HasLaidDown || (Points >= PolvekRules.FirstLayDownPoints && HasRun))
        && HasMelds
        && player.Hand.Count > TilesUsed;
}
