/*
 * Shows the waiting room and the start countdown with made-up players, through the same hud calls
 * that a real room uses, so both can be seen without a server. Nothing is sent and the table's own
 * state stays as it is; the player's name, avatar and level are the real ones.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Shows a made-up waiting room: 0 a friends' table in its lobby, 1 between rounds, 2 a public table, 3 a held seat.</summary>
    public void TestRoomShow(int kind)
    {
        // The third seat gathers the awkward cases: markup in the name, a dropped link and a
        // negative total.
        FriendsSeat[] seats =
        [
            new() { Name = MyName, Avatar = myAvatar, Level = profil.Level, You = true, Host = kind < 2, Total = 240 },
            new() { Name = "Ioana", Level = 17, Verified = true, Total = 415, Medal = 1 },
            new() { Name = "<b>Mihai</b>", Level = 4, Away = true, Total = -30 },
        ];
        // This local hides the room field within the method, so a real table is not touched. The
        // kinds below are copies of it with their own changes.
        var room = new FriendsRoomInfo { Code = "K7Q2M", Seats = 4, Seconds = 25, Round = kind == 1 ? 2 : 0, Players = seats };
        // Kind 1 keeps the first two seats, so nobody is away. Any value but 0, 1 or 2 shows the
        // held seat: seats[1..] leaves the player out, so 2 of its 3 seats are taken.
        hud.ShowFriendsRoom(kind switch
        {
            0 => room with { IsHost = true, CanStart = true, Status = "Poți porni acum sau mai aștepți jucători." },
            1 => room with { Between = true, Status = "Gazda pornește runda următoare când sunteți gata.", Players = seats[..2] },
            2 => room with
            {
                Public = true,
                Title = "Se caută jucători",
                Kicker = "JOCUL ÎNCEPE ÎN CEL MULT",
                Big = "12",
                Details = "Masă publică   ·   Mediu   ·   4 jucători   ·   15 de secunde pe mutare   ·   miză ×2",
                Status = "Caută o masă acum: 3 jucători (cu tine)   ·   locurile libere le ia calculatorul",
                Players = [seats[0] with { Host = false }],
            },
            _ => room with
            {
                Public = true,
                Between = true,
                Title = "Ți-am ținut un loc la masă",
                Kicker = "ACUM SE JOACĂ RUNDA",
                Big = "2",
                Details = "Masă publică   ·   Ușor   ·   3 jucători   ·   40 de secunde pe mutare",
                Seats = 3,
                Status = "Intri când se termină runda, în locul ținut de calculator. Poți renunța oricând, fără nicio urmare.",
                Players = [.. seats[1..].Select(seat => seat with { Host = false })],
            },
        });
    }

    public void TestCountdownShow(float seconds)
    {
        // The host here is not the player, so the two marks fall on different seats.
        FriendsSeat[] seats =
        [
            new() { Name = MyName, Avatar = myAvatar, Level = profil.Level, You = true },
            new() { Name = "Ioana", Level = 17, Host = true, Verified = true, Medal = 1 },
            new() { Name = "Mihai", Level = 4 },
        ];
        hud.ShowCountdown("JOCUL ÎNCEPE", seconds, seats);
    }

    public void TestCountdownHide() => hud.HideCountdown();

    /// <summary>
    /// Does nothing while the overlay has not been built.
    /// </summary>
    public void TestFriendsHide() => hud.HideFriends();
}
