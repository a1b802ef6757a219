namespace Vano.View;

// Who sits at a server's table.
public sealed partial class MasaVano
{
    private const int HighestSeatLevel = 60;

    /// <summary>The names of the last seating, by which the rounds won carry over to the next round's table.</summary>
    private string[] lastSeatNames = [];

    /// <summary>Fills the seats from the room, turned so that the player has seat 0.</summary>
    private void SeatOnlinePlayers(RoomInfo table)
    {
        var seats = numarJucatori;
        var wonBefore = table.IsStaked && table.Round > 1
            ? lastSeatNames.Zip(roundsWon).GroupBy(seat => seat.First).ToDictionary(g => g.Key, g => g.First().Second)
            : [];
        (botAvatars, botLevels, roundsWon) = (new string[seats], new int[seats], new int[seats]);
        (seatFrames, seatEffects) = (new int[seats], new int[seats]);
        names = [.. Enumerable.Range(1, seats).Select(number => $"Jucător {number}")];
        foreach (var (serverSeat, player) in table.Players.Take(seats).Index())
        {
            var seat = SeatView.ToLocal(serverSeat, table.You, seats);
            names[seat] = player.Name.Length > 0 ? player.Name : names[seat];
            botAvatars[seat] = KnownAvatar(player.Avatar);
            botLevels[seat] = Math.Clamp(player.Level, 1, HighestSeatLevel);
            seatFrames[seat] = Math.Max(0, player.Frame);
            seatEffects[seat] = Math.Max(0, player.Effect);
            totals[seat] = player.Total;
        }

        for (var seat = 0; seat < seats; seat++)
        {
            roundsWon[seat] = wonBefore.GetValueOrDefault(names[seat]);
        }
        lastSeatNames = [.. names];
        roundsPlayed = Math.Max(0, table.Round - 1);
    }
}
