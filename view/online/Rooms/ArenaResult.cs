namespace Vano.View;

/// <summary>How a finished tournament ended for the player: its standings' title and note, and the player's share.</summary>
internal readonly record struct ArenaResult(bool Mine, int Share, string Title, string Note, string[] Winners)
{
    /// <param name="myName">The name at the player's own seat.</param>
    public static ArenaResult Of(RoomInfo room, string? myName)
    {
        var winners = room.ArenaWinner.Split(", ", StringSplitOptions.RemoveEmptyEntries);
        var mine = myName is not null && winners.Contains(myName);
        var share = winners.Length > 0 ? room.ArenaPrize / winners.Length : 0;
        var names = room.ArenaWinner.Length > 0 ? OutsideText.Insert(room.ArenaWinner) : "Nimeni";
        var title = mine ? "Ai câștigat turneul!"
            : names + (winners.Length > 1 ? " au câștigat turneul" : " a câștigat turneul");
        var prize = mine ? $"premiul tău: +{Points(share)}" : $"premiu: {Points(room.ArenaPrize)}";
        return new ArenaResult(mine, share, title, $"Turneu de {room.Arena} runde   ·   {prize} de jetoane", winners);
    }
}
