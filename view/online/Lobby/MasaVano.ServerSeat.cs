namespace Vano.View;

// Asking the server for a seat: at a public table, a table of its bots, a tournament, the evening's, or a listed table.
public sealed partial class MasaVano
{
    private const float BotsWaitSeconds = 8f;
    private const int EveningMode = 3;

    /// <summary>A seat was asked for, and no room has come yet.</summary>
    private bool botsWaiting;

    private double botsAskedAt;

    /// <summary>The request named a table or is the evening's, so its failure leads back to the lobby.</summary>
    private bool targetJoin;

    /// <summary>The request is the evening tournament's.</summary>
    private bool eveningJoin;

    /// <summary>A return to a remembered table with the server's bots, or a public one, is under way.</summary>
    private bool botsRejoin;

    /// <summary>The table at which the server holds a seat for the player until its round ends.</summary>
    private RoomInfo? queuedRoom;


    /// <summary>Asks for a seat at the table just built: its opponents are offered to the server for its bots.</summary>
    /// <param name="mode">0 public, 1 the server's bots, 2 a tournament, 3 the evening tournament.</param>
    private void AskServerBots(int mode, string? tableCode)
    {
        var others = Enumerable.Range(1, numarJucatori - 1).ToArray();
        var message = new ClientMessage
        {
            T = mode == TableModes.Computer ? "bots" : "quick",
            Seats = numarJucatori,
            Table = TableLevels.Clamp((int)dificultateBoti),
            Bots = [.. others.Select(seat => names[seat])],
            BotAvatars = [.. others.Select(seat => botAvatars.ElementAtOrDefault(seat) ?? "")],
            BotLevels = [.. others.Select(seat => botLevels.ElementAtOrDefault(seat))],
            Arena = mode switch { TableModes.Arena => 1, EveningMode => 2, _ => 0 },
            Code = tableCode ?? "",
        };
        if (mode != EveningMode)
        {
            eveningJoin = false;
        }

        var (target, evening) = (!string.IsNullOrEmpty(tableCode) || mode == EveningMode, eveningJoin);
        arenaChipsAtStart = profil.Chips;
        NetBegin(message, null);
        (targetJoin, eveningJoin) = (target, evening);
        botsWaiting = true;
        botsAskedAt = RealNow;
        hud.SetSetupBusy(true, mode == TableModes.Computer ? "Se pregătește masa…" : "Se caută o masă…");
    }

    private void TableJoinFailed(string? why)
    {
        NetReset(forget: true);
        (botsWaiting, targetJoin) = (false, false);
        hud.SetSetupBusy(false, null);
        if (eveningJoin)
        {
            EveningJoinFailed(why);
            return;
        }

        ShowMenu();
        hud.ShowToast("MESE DESCHISE", string.IsNullOrEmpty(why) ? "Nu s-a putut intra la masă" : why);
        OnOpenTables();
    }

    private void EveningJoinFailed(string? why)
    {
        eveningJoin = false;
        ShowMenu();
        hud.ShowToast("TURNEUL DE SEARĂ", string.IsNullOrEmpty(why) ? "Nu s-a putut intra la masă" : why);
        SyncAccount(null, force: true);
    }

    /// <summary>The table of people that the player asked for plays a round: a seat is held until it ends.</summary>
    private void ShowQueuedRoom()
    {
        var table = queuedRoom!;
        hud.HideTableSetup();
        hud.HideMenu();
        hud.SetStatus("MASĂ PUBLICĂ", mine: false);
        Say("Ți-am ținut un loc: intri imediat ce se termină runda.");
        hud.SetCardsVisible(false);
        hud.ShowFriendsRoom(new FriendsRoomInfo
        {
            Public = true,
            Between = true,
            Seats = table.Seats,
            Seconds = table.Seconds,
            Round = table.Round,
            Players = RoomSeats(out _),
            Title = "Ți-am ținut un loc la masă",
            Kicker = "ACUM SE JOACĂ RUNDA",
            Big = Math.Max(1, table.Round).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Details = TableDetails("Masă publică", table),
            Status = "Intri când se termină runda, în locul ținut de calculator. Poți renunța oricând, fără nicio urmare.",
        });
    }

    /// <summary>Gives the held seat up.</summary>
    private void LeaveQueue(string? notice, bool tellServer)
    {
        if (tellServer)
        {
            SayGoodbye();
        }

        queuedRoom = null;
        targetJoin = false;
        NetReset(forget: true);
        hud.HideFriends();
        ShowMenu();
        if (!string.IsNullOrEmpty(notice) && !notice.StartsWith("Ai renunțat", StringComparison.Ordinal))
        {
            hud.ShowToast("MESE DESCHISE", notice);
        }
        tablesAt = TablesFetchNow;
    }
}
