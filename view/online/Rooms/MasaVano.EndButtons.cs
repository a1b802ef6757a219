/*
 * Turns the room's latest description into texts and button states for two screens.
 * RefreshEndButtons takes a label, an enabled flag and a message from EndButtons, which chooses in
 * the order watcher, bots, public, friends, and hands them to the hud. It runs again when the room
 * changes and, at a public table, when the second on show does. ShowWaitingRoom fills the friends'
 * room from the same room field, with its seats from RoomSeats.
 */
namespace Vano.View;

// The round-end panel's main button and the message line at a server's table, and the friends' waiting room.
public sealed partial class MasaVano
{
    private void RefreshEndButtons()
    {
        if (room is not { } table)
        {
            return;
        }

        // The seconds reach only the watcher's and the public table's texts; a friends' table has
        // no use for them.
        var (label, enabled, message) = EndButtons(table, PublicSeconds());
        hud.SetEndButtons(label, enabled);
        if (message is not null)
        {
            Say(message);
        }
    }

    /// <returns>The main button's label and whether it works, and the message line; null keeps the line.</returns>
    private (string Label, bool Enabled, string? Message) EndButtons(RoomInfo table, int s)
    {
        // Tested before the table's kind, so a watcher gets a disabled button at any table, one
        // with bots included.
        if (watching)
        {
            return table.State == "between"
                ? ($"Runda următoare  ·  {s}", false, $"Privești masa. Runda următoare pornește în cel mult {s} s.")
                : ("Runda următoare", false, "Privești masa. Runda următoare pornește singură.");
        }
        if (table.Bots)
        {
            return ("Rundă nouă", true, null);
        }

        return table.Public ? PublicEndButtons(table, s) : FriendsEndButtons(table);
    }

    private static (string, bool, string?) FriendsEndButtons(RoomInfo table)
    {
        var code = OutsideText.Insert(table.Code);
        // Both are seat indexes in server order, so equal values mean that the player is the host.
        if (table.You != table.Host)
        {
            return ("Așteaptă gazda", false, $"Gazda mesei pornește runda următoare.   Codul mesei: {code}");
        }

        // The count includes the host, so 2 means at least one partner is still linked; below that
        // the button is off.
        return PlayersPresent(table) >= 2
            ? ("Rundă nouă", true, $"Apasă „Rundă nouă” când sunteți gata.   Codul mesei: {code}")
            : ("Rundă nouă", false,
                $"Ai rămas fără parteneri: așteaptă un prieten (codul mesei: {code}) sau părăsește masa.");
    }

    private (string, bool, string?) PublicEndButtons(RoomInfo table, int s)
    {
        // Outside the break there is no next round to count to: the button is off and the null
        // message keeps the line.
        if (table.State != "between")
        {
            return ("Rundă nouă", false, null);
        }
        // Tested before the plain ArenaDone, whose text names a winner: an evening result waits
        // for the other tables.
        if (table.ArenaDone && table.Evening)
        {
            return ("Clasamentul mesei", true,
                "Ai terminat rundele turneului de seară. Rezultatul vine când se termină toate mesele.");
        }
        if (table.ArenaDone)
        {
            // A comma in ArenaWinner is read as several names: "A, B" takes the plural " împart",
            // a single name takes " ia".
            var share = table.ArenaWinner.Contains(',', StringComparison.Ordinal) ? " împart" : " ia";
            return ("Clasamentul turneului", true,
                $"Turneul s-a încheiat: {OutsideText.Insert(table.ArenaWinner)}{share} premiul de {Points(table.ArenaPrize)} de jetoane.");
        }
        if (table.Arena <= 0)
        {
            // Once the player is ready the button goes off, while its label keeps counting down.
            return publicReady
                ? ($"Pornește în {s} s", false, $"Ești gata. Runda pornește când sunt gata și ceilalți, în cel mult {s} s.")
                : ($"Rundă nouă  ·  {s}", true,
                    $"Apasă „Rundă nouă” ca să rămâi la masă: runda următoare pornește în {s} s.");
        }

        var kind = table.Evening ? "Turneul de seară" : "Turneu";
        // Round is the one already played: Round 2 with Arena 5 gives "runda 3 din 5".
        var next = $"{kind}: runda {table.Round + 1} din {table.Arena} pornește în {s} s.";
        return publicReady ? ($"Pornește în {s} s", false, next) : ($"Runda {table.Round + 1}  ·  {s}", true, next);
    }

    /// <summary>The players whose link is up and who have not left.</summary>
    private static int PlayersPresent(RoomInfo table) => table.Players.Count(p => p.Connected && !p.Left);

    private void ShowWaitingRoom()
    {
        // Needs a room: FriendsRoom gets here only after TakeRoom has stored one.
        var table = room!;
        var seats = RoomSeats(out var here);
        var host = table.You == table.Host;
        // The first arm that fits wins. With 4 seats and 2 players, one of them without a link,
        // here is 1 and 2 < 4, so the first line shows; the same loss at a full table of 2 gives
        // the second. The host's lines come only with two present.
        var status = (here, host) switch
        {
            ( <= 1, _) when table.Players.Length < table.Seats => "Pentru joc trebuie minimum doi jucători: așteptăm prietenii…",
            ( <= 1, _) => "Așteptăm ca prietenii să revină…",
            (_, true) when table.Players.Length < table.Seats => "Poți porni acum sau mai aștepți jucători.",
            (_, true) => "Masa e plină: pornește când sunteți gata.",
            _ => "Gazda pornește " + (table.State == "between" ? "runda următoare" : "jocul") + " când sunteți gata.",
        };
        hud.ShowFriendsRoom(new FriendsRoomInfo
        {
            Code = table.Code,
            Status = status,
            Seats = table.Seats,
            Seconds = table.Seconds,
            Round = table.Round,
            Players = seats,
            IsHost = host,
            CanStart = host && here >= 2,
            Between = table.State == "between",
        });
    }
}
