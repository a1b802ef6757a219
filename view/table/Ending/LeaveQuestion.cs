namespace Vano.View;

/// <summary>What the player is told before leaving a round midway, and the label of the button that does it.</summary>
internal readonly record struct LeaveQuestion(string Body, string Yes)
{
    /// <param name="room">The online table; null at a practice table.</param>
    /// <param name="chips">The player's chips, which cap the cost.</param>
    public static LeaveQuestion For(RoomInfo? room, int chips) => room switch
    {
        null => new("Joci de plăcere, fără legătură cu serverul: dacă ieși acum nu pierzi nimic.", "Ies din joc"),
        { IsStaked: true } => AtStakedTable(room, Math.Min(Economy.LeaveCost(room.Level), chips)),
        _ => AmongFriends(Math.Min(Economy.FriendsLeaveCost, chips)),
    };

    private static LeaveQuestion AtStakedTable(RoomInfo room, int cost)
    {
        var seat = room.Public ? " Până la sfârșitul rundei joacă serverul în locul tău." : "";
        var tournament = room switch
        {
            { Evening: true } => " La turneul de seară, cine pleacă înainte de ultima rundă nu mai ia premiu.",
            { Arena: > 0 } => " Taxa turneului nu se întoarce.",
            _ => "",
        };
        return new(
            $"Runda e în desfășurare. Dacă ieși acum, o pierzi:\n{InRed($"−{cost} de jetoane")} și {InRed("rating")}"
            + ", iar piesele puse pe masă nu se mai numără."
                + seat + tournament,
            $"Ies din joc  (−{cost})");
    }

    private static LeaveQuestion AmongFriends(int cost) => new(
        $"Runda e în desfășurare. Dacă ieși acum, o pierzi: {InRed($"−{cost} de jetoane")}.\n"
            + "Serverul joacă în locul tău până la sfârșitul ei, iar la masă te poți întoarce doar între runde, cu codul.",
        "Ies de la masă");
}
