/*
 * Takes the player out of a round or a table and on to the standings. OnLeavePressed asks first
 * and picks the way out by the kind of table; LeaveRound ends a practice round, and
 * AfterServerBots handles the return from a server's table. Both clear the round with
 * AbandonRound, then take the penalty, then call ShowStandings, which ranks by the totals as they
 * are at that moment.
 */
namespace Vano.View;

// The ways out of a round and away from a table.
public sealed partial class MasaVano
{
    private void OnLeavePressed()
    {
        if (RoundOver)
        {
            return;
        }

        if (watching)
        {
            WatchLeave();
        }
        else if (Tutorial)
        {
            AskLeaveTutorial();
        }
        else
        {
            var (body, yes) = LeaveQuestion.For(room, profil.Chips);
            hud.ShowConfirm("Părăsești masa?", body, yes, "Rămân la masă", room is null ? LeaveMidRound : NetLeave, danger: true);
        }
    }

    private void LeaveMidRound() => LeaveRound(afk: false);

    /// <summary>Leaves a practice round, which costs points at the table but no chips.</summary>
    private void LeaveRound(bool afk)
    {
        afkTurns = 0;
        hud.HideConfirm();
        // The round may have ended while the question was open; then there is nothing to abandon
        // and no penalty.
        if (RoundOver)
        {
            return;
        }

        AbandonRound();
        totals[Me] -= PolvekRules.LeaveRoundPenalty;
        ShowStandings(leftMidRound: true, afk);
    }

    private void OnLeaveTable()
    {
        if (room is null)
        {
            ShowStandings(leftMidRound: false, afk: false);
        }
        else
        {
            NetLeave();
        }
    }

    /// <summary>Comes back from a table that the server seated, to its standings.</summary>
    internal void AfterServerBots(bool midRound, int level, bool afk)
    {
        hud.HideConfirm();
        hud.HideFriends();
        hud.HideRoundEnd();
        hud.HideCountdown();
        AbandonRound();
        if (midRound)
        {
            profil.BeginRound(TableLevels.Clamp(level));
            // Must follow AbandonRound, which zeroes this cost, and come before ShowStandings,
            // which prints it with the chips left.
            interruptedCost = profil.LeaveRound();
            SaveProfile();
            totals[Me] -= PolvekRules.LeaveRoundPenalty;
        }
        ShowStandings(midRound, afk);
        SyncAccount("meniu", force: true);
    }

    private void AbandonRound()
    {
        StopDealing();
        ReleaseHeldTile();
        game.AbortRound();
        // Forgets the cost of an earlier leave, which the next standings would otherwise show
        // again.
        interruptedCost = 0;
        roundLaid = null;
        hud.SetLeaveVisible(false);
        DisableMoveButtons();
    }
}
