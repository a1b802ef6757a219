namespace Vano.View;

/// <summary>Puts the end of a round into words.</summary>
/// <param name="Round">The round's number at this table.</param>
/// <param name="Winner">Who closed; null when the stock ran out for good.</param>
/// <param name="Mine">The player closed.</param>
internal sealed record RoundEndWording(int Round, string? Winner, bool Mine, PolvekRoundScore Score)
{
    /// <summary>The round was closed by discarding a joker or an ace, which multiplies it.</summary>
    public bool ClosedHigh => Winner is not null && Score.CloseMultiplier > 1;

    public string Title => (Winner, ClosedHigh, Mine) switch
    {
        (null, _, _) => "Grămada s-a terminat",
        (_, true, true) => $"Ai închis în {ClosingWord}: runda ×{Score.Multiplier}!",
        (_, true, false) => $"{Winner} a închis în {ClosingWord}: runda ×{Score.Multiplier}",
        (_, false, true) => "Ai închis runda!",
        _ => $"{Winner} a închis runda",
    };

    public string Subtitle => $"Runda {Round}   ·   {Outcome}{AtuFactor}{ClosingFactor}{WholeFactor}";

    public string ToastTitle => $"RUNDA ×{Score.Multiplier}";

    public string ToastText =>
        (Mine ? "Ai închis" : $"{Winner} a închis")
        + $" aruncând {(Score.ClosedWithJoker ? "un joker" : "un 1")}: toate punctele se înmulțesc cu {Score.CloseMultiplier}"
        + (AtuHigh ? $", peste ×{Score.AtuMultiplier} de la atu" : "");

    private bool AtuHigh => Score.AtuMultiplier > 1;

    private string ClosingWord => TileWord(Score.ClosedWithJoker);

    private string Outcome => Winner is null
        ? "nimeni n-a închis: se numără piesele de pe masă, fără bonus"
        : $"închidere: +{PolvekRules.ClosingBonus * Score.Multiplier} de puncte";

    private string AtuFactor =>
        AtuHigh ? $"   ·   atu {TileWord(Score.AtuMultiplier == PolvekRules.AtuJokerMultiplier)}: ×{Score.AtuMultiplier}" : "";

    private string ClosingFactor => ClosedHigh ? $"   ·   închidere în {ClosingWord}: ×{Score.CloseMultiplier}" : "";

    private string WholeFactor =>
        AtuHigh && ClosedHigh ? $"   ·   puncte ×{Score.Multiplier}" : Score.Multiplier > 1 ? " la toate punctele" : "";

    private static string TileWord(bool joker) => joker ? "joker" : "1";
}
