/*
 * Entry points that drive the table's ending without playing a round through. TestRoundEnd builds
 * sample rows and sends them through the same ranking, wording and panel as a real result, but
 * leaves the totals and round counts alone. The others call the private handlers directly, so they
 * do change the game.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private const int SampleRound = 3;

    /// <summary>
    /// Indexed by seat, so the samples serve tables of up to four.
    /// </summary>
    private static readonly (int Laid, int Rack, int Before)[] SampleSeats =
        [(145, 20, 210), (110, 35, 305), (85, 45, 120), (60, 70, 95)];

    private static readonly EndProgress SampleProgress = new()
    {
        Show = true,
        LevelBefore = 4,
        LevelAfter = 5,
        FractionBefore = 0.8f,
        FractionAfter = 0.15f,
        XpGained = 155,
        LevelBonus = 250,
        ChipsDelta = 195,
        ChipsAfter = 2445,
    };

    /// <summary>Shows a made-up round's end, touching neither the game nor the profile.</summary>
    public void TestRoundEnd(int winner)
    {
        var rows = Ranked(Enumerable.Range(0, numarJucatori).Select(seat => SampleRow(seat, seat == winner)));
        var won = winner >= 0 && winner == Me;
        // A winner outside the seats gives no name, which the wording takes as a round that nobody
        // closed.
        var words = new RoundEndWording(SampleRound, winner >= 0 && winner < names.Length ? SeatName(winner) : null, won, new PolvekRoundScore());
        hud.ShowRoundEnd(words.Title, words.Subtitle, rows, withTrophy: won, SampleProgress);
    }

    public void TestEndClose() => hud.OnEndClose?.Invoke();

    public bool TestRoundOver() => RoundOver;

    public void TestLeave() => OnLeaveTable();

    public void TestLeaveAsk() => OnLeavePressed();

    public void TestLeaveConfirm() => LeaveMidRound();

    /// <summary>Whether the player's hand may be refused, after one more deal if it could not.</summary>
    public bool TestDoubles()
    {
        if (!HandIsRefusable())
        {
            StartNewRound();
        }
        return HandIsRefusable();

        // Leaves out the dealing flag that MayRefuse also checks, so a true answer does not
        // promise that TestRefuse will ask its question yet.
        bool HandIsRefusable() => OnMyTurn && game.CanRefuseRound();
    }

    public void TestRefuse() => OnRefusePressed();

    public bool TestRefused() => game.RefusedBy >= 0;

    private RoundRow SampleRow(int seat, bool closed)
    {
        var (laid, left, before) = SampleSeats[seat];
        // The last seat has not laid down unless it closes, so the penalty row can be seen too.
        var laidDown = closed || seat < numarJucatori - 1;
        var row = RowOf(seat) with
        {
            Laid = laidDown ? laid : 0,
            Rack = closed ? 0 : laidDown ? left : PolvekRules.NotLaidDownPenalty,
            Bonus = closed ? PolvekRules.ClosingBonus : 0,
            LaidDown = laidDown,
            Winner = closed,
        };
        // Seat 1, when it does not close: 110 − 35 + 0 = 75, and its total goes from 305 to 380.
        var delta = row.Laid - row.Rack + row.Bonus;
        return row with { Delta = delta, Total = before + delta };
    }
}
