/*
 * Gathers the state of each seat into a PlayerCard and passes it to the HUD with the screen points
 * of its column's two edges. SeatCardsTick sets what can be tapped and then goes through the
 * seats; CardOf only reads the game and table state, and leaves it to CardView to notice what has
 * changed.
 */
namespace Vano.View;

// Fills the seat cards, every frame.
public sealed partial class MasaVano
{
    private const int LowTilesWarning = 3;
    private const int ForcedMedal = 1;
    private const int ForcedLeague = 3;

    private CardLook testCardLook;

    /// <summary>Badges that a probe forces on the player's own card.</summary>
    [Flags]
    private enum CardLook
    {
        Atu = 1,
        Medal = 2,
        Verified = 4,
        Host = 8,
        League = 16,
    }

    private void SeatCardsTick()
    {
        // False without a room, in a room of bots and while watching, so other players' cards and
        // the reactions work only for someone seated among people.
        var amongPeople = room is { Bots: false } && !watching;
        hud.SetCardsTappable(amongPeople);
        hud.SetReactionsOn(amongPeople);
        for (var seat = 0; seat < numarJucatori; seat++)
        {
            var left = cam.WorldToScreen(layout.ColumnHeaderEdge(seat, -1f));
            var right = cam.WorldToScreen(layout.ColumnHeaderEdge(seat, 1f));
            hud.SetPlayerCard(seat, CardOf(seat), left, right);
        }
    }

    internal PlayerCard CardOf(int seat)
    {
        var mine = seat == Me;
        var active = !RoundOver && seat == game.CurrentPlayerIndex;
        // Passed on as a warning only during a round and at 3 or fewer: 3 tiles give 3, while 4
        // give 0, which shows no text.
        var tiles = game.Players[seat].Hand.Count;
        // Other seats get no flags. The flags can only add Atu, Host and Verified, never remove
        // them, while Medal and League replace the seat's own value.
        var forced = mine ? testCardLook : default;
        return new PlayerCard
        {
            Name = Tutorial && seat == Lesson.CoachSeat ? Limba.T(CoachName) : names[seat],
            Total = totals[seat],
            RoundPoints = roundLaid?[seat] ?? 0,
            ShowRound = roundLaid is not null,
            Active = active,
            TimeFraction = active && TimerRuns ? Maths.Clamp01(turnTimeLeft / TurnSeconds) : PlayerCard.NoTimer,
            Seconds = Math.Max(0, WholeSecondsLeft),
            TilesLeftWarning = !RoundOver && tiles <= LowTilesWarning ? tiles : 0,
            HasAtu = seat == game.AtuClaimedBy || (forced & CardLook.Atu) != 0,
            Host = seat == HostSeat() || (forced & CardLook.Host) != 0,
            Verified = SeatVerified(seat) || (forced & CardLook.Verified) != 0,
            Vip = SeatVip(seat),
            Medal = (forced & CardLook.Medal) != 0 ? ForcedMedal : SeatMedal(seat),
            League = (forced & CardLook.League) != 0 ? ForcedLeague : SeatLeague(seat),
            Level = mine ? profil.Level : botLevels[seat],
            Frame = mine ? myFrame : seatFrames?.ElementAtOrDefault(seat) ?? 0,
            Avatar = AvatarOf(seat),
        };
    }
}
