/*
 * Takes a round from its last move to the results panel. OnRoundEnded tidies the table, lays the
 * closing tile, computes the score, adds it to the running totals, shows the panel and moves the
 * start on to the next seat. The order matters, because the rows and the wording read the totals
 * and the round count that CountRound has just updated. Ranked and RowOf also serve the match
 * standings.
 */
namespace Vano.View;

// Scores a finished round and shows how it went.
public sealed partial class MasaVano
{
    private const float MultiplierToastDelay = 0.5f;
    private const float AchievementsDelay = 2.4f;

    private void WireEnding()
    {
        hud.OnRefuseRound = Clicked(OnRefusePressed);
        hud.OnEndClose = Clicked(OnEndClose);
    }

    /// <param name="winner">The seat that closed; negative when the stock ran out for good.</param>
    private void OnRoundEnded(int winner)
    {
        ReleaseHeldTile();
        hud.SetLeaveVisible(false);
        hud.HideConfirm();
        DisableMoveButtons();
        LayClosingTile(winner);
        // A tutorial stops here, before anything is counted, so totals, round count and first
        // player stay as they were.
        if (Tutorial)
        {
            TutorialFinished();
            return;
        }

        var score = PolvekRoundScore.Compute(game);
        CountRound(winner, score);
        ShowRoundEnd(winner, score);
        roundLaid = null;
        // Wraps round the table: with four seats, 3 is followed by 0. A refused hand does not come
        // through here, so its starter stays.
        firstPlayer = (firstPlayer + 1) % numarJucatori;
        if (room is null)
        {
            SyncAccount($"{PracticePlace} jucători · între runde", force: true);
        }
        else
        {
            // Comes after ShowRoundEnd, which resets the main button to its default label and
            // enables it.
            RefreshEndButtons();
        }
    }

    /// <summary>The engine reports no discard for the tile that closes, so its view is still in the winner's hand.</summary>
    private void LayClosingTile(int winner)
    {
        // A negative winner means that nobody closed, so there is no tile to move.
        if (winner >= 0 && game.ClosingTile is { } tile)
        {
            closingView = TakeFromPlayer(winner, tile);
            LayoutDiscardRow(closingView);
            RefreshHand(winner);
        }
    }

    private void CountRound(int winner, PolvekRoundScore score)
    {
        roundsPlayed++;
        if (winner >= 0)
        {
            roundsWon[winner]++;
        }
        NoteRound(score.Total);
        for (var seat = 0; seat < numarJucatori; seat++)
        {
            totals[seat] += score.Total[seat];
        }
    }

    private void ShowRoundEnd(int winner, PolvekRoundScore score)
    {
        // The first test keeps a round that nobody closed from counting as won, whatever Me holds.
        var won = winner >= 0 && winner == Me;
        var rows = Ranked(Enumerable.Range(0, numarJucatori).Select(seat => RoundRowOf(seat, winner, score)));
        // Call it once a round: it uses up the stored baseline profile, and a second call would
        // work from the current one.
        var progress = ProgressOfRound(score, won, out var achievements);
        var words = new RoundEndWording(roundsPlayed, winner >= 0 ? SeatName(winner) : null, won, score);
        if (words.ClosedHigh)
        {
            hud.ShowToast(words.ToastTitle, words.ToastText, MultiplierToastDelay);
        }
        hud.ShowRoundEnd(words.Title, words.Subtitle, rows, withTrophy: won, progress);
        // False for a watcher or a practice table, where no achievements are earned.
        if (progress.Show)
        {
            Announce(achievements, AchievementsDelay);
        }
        hud.SetStatus("RUNDĂ ÎNCHEIATĂ", mine: false);
        PlayOutcome(won, delay: 0.35f);
        Say(won ? "Felicitări! Apasă „Rundă nouă” când ești gata." : "Runda s-a terminat.");
    }

    /// <summary>
    /// Highest total first, and the lower seat first on a tie: totals 210, 305, 305 give seats 1,
    /// 2, 0. ShowMatchEnd relies on this order to take the first row as the leader.
    /// </summary>
    private static List<RoundRow> Ranked(IEnumerable<RoundRow> rows) =>
        [.. rows.OrderByDescending(row => row.Total).ThenBy(row => row.PlayerIndex)];

    /// <summary>
    /// The total from RowOf already holds this round's points, so Delta explains it and must not be
    /// added again.
    /// </summary>
    private RoundRow RoundRowOf(int seat, int winner, PolvekRoundScore score) => RowOf(seat) with
    {
        Laid = score.Laid[seat],
        Rack = score.Rack[seat],
        Bonus = score.Bonus[seat] + score.Atu[seat],
        Delta = score.Total[seat],
        LaidDown = game.Players[seat].HasLaidDown,
        Winner = seat == winner,
        FriendSeat = watching ? 0 : EndFriendSeat(seat),
    };

    private RoundRow RowOf(int seat) =>
        new() { PlayerIndex = seat, Name = names[seat], Avatar = AvatarOf(seat), Total = totals[seat], IsMe = seat == Me };

    private void OnEndClose()
    {
        ClearViews();
        hud.HideRoundEnd();
        ShowMenu();
    }
}
