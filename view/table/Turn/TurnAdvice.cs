/*
 * Picks one sentence for the message line from the state of the current player, the game and the
 * rack. ToDraw serves the draw phase and ToPlay the play phase; both are ordered switches, so a
 * narrow case must stand above the broader one that would also match it. The private helpers word
 * the cases that depend on whether the rack's melds may go down.
 */
namespace Vano.View;

/// <summary>Words the line that tells the player what can be done now. The first case that applies wins.</summary>
internal static class TurnAdvice
{
    public const string Waiting = "Cât aștepți, poți aranja piesele pe tabla ta.";

    public const string Watching =
        "Vezi tot ce se joacă pe masă, dar nu piesele de pe tablele jucătorilor. Ieși cu săgeata din stânga sus.";

    /// <summary>
    /// The right to refuse the round comes first, then a close with the atu, which therefore also
    /// wins over the first-turn text. Only after those does it matter whether the player has laid
    /// down, which decides if a tile from the row or just the last discard is offered.
    /// </summary>
    public static string ToDraw(PolvekGame game, bool atuCloses) => game.CurrentPlayer switch
    {
        var me when game.CanRefuseRound() =>
            $"Ai {Doubles(me)} duble: poți refuza jocul (se împart din nou piesele) sau tragi o piesă și joci.",
        _ when atuCloses => "Poți închide cu atu-ul: atinge-l sau trage-l pe tabla ta. Altfel, trage din grămadă.",
        var me when PolvekGame.IsFirstTurn(me) => "E rândul tău: trage o piesă din grămadă. (În prima tură nu se zuntează.)",
        { HasLaidDown: true } => "E rândul tău: trage din grămadă sau atinge o piesă din șir cu care faci o formație.",
        _ => "E rândul tău: trage din grămadă sau ia ultima piesă aruncată, dacă te zuntezi cu ea.",
    };

    /// <param name="closerHint">What to keep for the close, if anything.</param>
    public static string ToPlay(PolvekGame game, RackSummary rack, string? closerHint) => game.CurrentPlayer switch
    {
        _ when game.MustPlaceJoker => "Ai luat jokerul de pe masă: pune-l într-o formație în tura asta, apoi aruncă o piesă.",
        var me when game.CanRefuseRound() =>
            $"Ai {Doubles(me)} duble: poți refuza jocul (se împart din nou piesele) sau arunci o piesă și joci.",
        var me when PolvekGame.IsFirstTurn(me) => "Prima tură: încă nu se poate zunta nimeni. Aruncă o piesă pe șirul aruncat.",
        { LaidDownThisTurn: true } me => InLayDownTurn(rack.AllowsLayDown(me)),
        { HasLaidDown: true } me => closerHint ?? AfterLayDownTurn(rack.AllowsLayDown(me)),
        var me when rack.AllowsLayDown(me) => $"Ai {rack.Points} de puncte și o suită: apasă „Zuntează”, apoi aruncă o piesă.",
        _ when rack.HasMelds => ShortOfLayDown(rack),
        _ => "Aruncă o piesă: trage-o de pe tablă pe masă. (Pentru zuntare: 45 de puncte și o suită.)",
    };

    private static int Doubles(PolvekPlayer me) => PolvekGame.CountDoubles(me.Hand);

    /// <summary>
    /// For the turn in which the player laid down. ToPlay tests this before HasLaidDown, whose
    /// advice offers adding tiles to melds, which this text puts off until the next turn.
    /// </summary>
    private static string InLayDownTurn(bool canLayDown) => canLayDown
        ? "Mai poți zunta formații. Lipitul e permis abia din tura viitoare."
        : "Te-ai polvek. Poți lipi piese începând cu tura viitoare; acum aruncă o piesă pe masă.";

    /// <summary>
    /// Used in later turns, and only when there is no closer hint, which takes precedence.
    /// </summary>
    private static string AfterLayDownTurn(bool canLayDown) => canLayDown
        ? "Poți zunta formațiile de pe tablă. Apoi lipește piese (trage-le peste formații) sau aruncă una."
        : "Lipește piese la formațiile de pe masă (trage-le peste ele) sau aruncă o piesă pe masă.";

    /// <summary>
    /// Reached when the rack holds valid melds that cannot go down yet. With 30 points and no run,
    /// it sets 30 against FirstLayDownPoints and adds that a run is needed; with a run, that middle
    /// part is left out.
    /// </summary>
    private static string ShortOfLayDown(RackSummary rack) =>
        $"Formațiile de pe tablă: {rack.Points} din {PolvekRules.FirstLayDownPoints} de puncte"
        + (rack.HasRun ? "" : ", și îți trebuie o suită")
        + ". Aruncă o piesă pe masă.";
}
