namespace Vano.View;

// Who sits at a server's table.
public sealed partial class MasaVano
{
    private const int HighestSeatLevel = 60;

    /// <summary>The local seat of the host of a friends' table; -1 at any other.</summary>
    private int HostSeat => room is { IsStaked: false } && room.Players.Length == numarJucatori
        ? SeatView.ToLocal(room.Host, room.You, numarJucatori)
        : -1;

    /// <summary>Fills the seats from the room, turned so that the player has seat 0.</summary>
    private void SeatOnlinePlayers(RoomInfo table)
    {
        var seats = numarJucatori;
        (botAvatars, botLevels, roundsWon) = (new string[seats], new int[seats], new int[seats]);
        (seatFrames, seatEffects) = (new int[seats], new int[seats]);
        names = [.. Enumerable.Range(1, seats).Select(number => $"Jucător {number}")];
        roundsPlayed = Math.Max(0, table.Round - 1);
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
    }
}
