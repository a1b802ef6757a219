/*
 * Brings the turn display in line with the game state. UpdateTurnUI does nothing once the round is
 * over and shows a fixed screen while tiles are dealt; otherwise it recomputes each seat's points
 * and takes the watcher's or the seated player's path. The lost-link display comes last, after
 * that path has set the status and buttons. The seated path reads the rack's melds and the atu
 * hint, and passes both to TurnAdvice for the message line.
 */
namespace Vano.View;

// Shows whose turn it is, and what the player can do about it.
public sealed partial class MasaVano
{
    /// <summary>The points that each seat has on the table; null outside a round.</summary>
    private int[]? roundLaid;

    /// <summary>The atu glows, because it would close the round.</summary>
    private bool atuHinted;

    private bool RoundOver => game.Phase == PolvekPhase.RoundOver;

    /// <summary>A round is running, and its deal is done.</summary>
    private bool InPlay => !RoundOver && !dealing;

    /// <summary>A table that was built but not yet dealt has no tiles on it.</summary>
    private bool RoundRunning => !RoundOver && tilesRoot.Children.Count > 0;

    private bool OnMyTurn => game.CurrentPlayerIndex == Me;

    private PolvekPlayer MyPlayer => game.Players[Me];

    /// <summary>The player's tiles; none while watching.</summary>
    private IReadOnlyList<Tile> MyHand => watching ? [] : MyPlayer.Hand;

    private string NameOnTurn => SeatName(game.CurrentPlayerIndex, capitals: true);

    private string MultiplierTag => game.RoundMultiplier > 1 ? $"     ·     PUNCTE ×{game.RoundMultiplier}" : "";

    /// <summary>
    /// Only a public room with a positive Arena gets this tag, and Arena is the round total. The
    /// round is clamped into it: with 3 rounds, a Round of 0 reads "1 / 3" and a Round of 4 reads
    /// "3 / 3". The pattern's "&gt; 0" also keeps the clamp's upper bound from falling below 1.
    /// </summary>
    private string TournamentTag => room is { Public: true, Arena: > 0 and var rounds }
        ? (room.Evening ? "     ·     TURNEUL DE SEARĂ " : "     ·     TURNEU ")
            + $"{Math.Clamp(room.Round, 1, rounds)} / {rounds}"
        : "";

    private string KindTag => Tutorial ? "     ·     TUTORIAL" : room is null ? "     ·     DE PLĂCERE" : "";

    /// <summary>
    /// False during the deal even if the game already names this seat and phase, so no move opens
    /// before the tiles are down.
    /// </summary>
    internal bool MyTurn(PolvekPhase phase) => !dealing && game.Phase == phase && OnMyTurn;

    internal void UpdateTurnUI()
    {
        if (RoundOver)
        {
            return;
        }
        if (dealing)
        {
            ShowDealing();
            return;
        }

        // Each seat's total is its laid points plus its atu points, so 60 laid and 50 for the atu
        // give 110. The array is new on each update.
        var score = PolvekRoundScore.Compute(game);
        roundLaid = new int[score.Laid.Length];
        for (var seat = 0; seat < roundLaid.Length; seat++)
        {
            roundLaid[seat] = score.Laid[seat] + score.Atu[seat];
        }

        if (watching)
        {
            ShowWatchedTurn();
        }
        else
        {
            ShowSeatedTurn();
        }
        if (netReconnecting)
        {
            ShowMending();
        }
    }

    private void ShowDealing()
    {
        // A fresh array of zeros, so that points from the previous round are not kept through the
        // deal.
        roundLaid = new int[numarJucatori];
        hud.SetStatus("SE ÎMPART PIESELE", mine: false);
        Say("Se împart piesele…");
        DisableMoveButtons();
    }

    private void ShowWatchedTurn()
    {
        DisableMoveButtons();
        hud.SetStatus($"PRIVEȘTI MASA     ·     LA RÂND: {NameOnTurn}{MultiplierTag}", mine: false);
        Advise(TurnAdvice.Watching);
    }

    private void ShowSeatedTurn()
    {
        UpdateAtuButton();
        hud.SetRefuseVisible(MayRefuse);
        // Must run before the advice below, which reads atuHinted to decide whether to offer the
        // close.
        UpdateAtuHint();
        hud.SetArrangeAvailable(true);
        var whose = OnMyTurn ? "RÂNDUL TĂU" : $"LA RÂND: {NameOnTurn}";
        hud.SetStatus(whose + MultiplierTag + TournamentTag + KindTag, OnMyTurn);
        if (Tutorial)
        {
            // In a lesson the current step alone decides whether laying down is offered; the
            // rack's melds are not consulted. The hint goes through Say, so it replaces a notice
            // at once instead of waiting as Advise would.
            hud.SetLayDownAvailable(TutNow?.Wait == TutWait.LayDown && MyTurn(PolvekPhase.Play));
            Say(TutNow?.Hint);
        }
        else if (MyTurn(PolvekPhase.Play))
        {
            // One summary feeds both the button and the advice, so the two agree on whether the
            // melds can go down.
            var melds = RackSummary.Of(RackMelds());
            hud.SetLayDownAvailable(melds.AllowsLayDown(game.CurrentPlayer));
            Advise(TurnAdvice.ToPlay(game, melds, Hint.CloserHint(game.CurrentPlayer)));
        }
        else
        {
            hud.SetLayDownAvailable(false);
            Advise(OnMyTurn ? TurnAdvice.ToDraw(game, atuHinted) : TurnAdvice.Waiting);
        }
    }

    private void UpdateAtuButton() => hud.SetAtuClaimVisible(OnMyTurn && !netReconnecting && game.CanClaimAtu());

    /// <summary>
    /// The checks run from left to right and stop at the first that fails, so AtuCloser is asked
    /// only in this player's own draw phase, with an atu on the table and no server answer pending.
    /// </summary>
    private void UpdateAtuHint() =>
        SetAtuGlow(atuView is not null && MyTurn(PolvekPhase.Draw) && !game.AwaitingServer && AtuCloser.CanClose(game));

    private void SetAtuGlow(bool on)
    {
        // The view is told only when the value changes, as this runs on each update of the turn
        // display.
        if (on != atuHinted)
        {
            atuHinted = on;
            atuView?.SetHint(on);
        }
    }

    private void DisableMoveButtons()
    {
        hud.SetLayDownAvailable(false);
        hud.SetArrangeAvailable(false);
        hud.SetAtuClaimVisible(false);
        hud.SetRefuseVisible(false);
    }

    /// <summary>The groups on the rack that are valid melds just as they stand.</summary>
    private List<List<Tile>> RackMelds() => rack.Groups()
        .ConvertAll(group => group.ConvertAll(view => view.Tile!))
        .FindAll(tiles => MeldValidator.TryGetType(tiles, out _));
}
