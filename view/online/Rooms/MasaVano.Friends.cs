namespace Vano.View;

// Friends' tables: made by one player, joined by the others with its five-character code, started by the host.
public sealed partial class MasaVano
{
    private const int TableCodeLength = 5;

    /// <summary>Who invited the player, sent with the next join and forgotten by it.</summary>
    private string? joinVia;

    private void OnFriendsOpen() => hud.ShowFriends(null, warning: false);

    private void OnFriendsClose()
    {
        // Only a friends' table that the overlay asked for goes with it: a seat, a watched table or a way back asked for at
        // the menu waits on.
        if (room is null && !botsWaiting && !watchAsking && !botsRejoin)
        {
            NetReset(forget: true);
        }
        hud.HideFriends();
    }

    private void OnFriendsCreate(int seats, int seconds) =>
        NetBegin(new ClientMessage { T = "create", Seats = seats, Seconds = seconds }, "Se creează masa…");

    private void OnFriendsJoin(string? typed)
    {
        var code = (typed ?? "").Trim().ToUpperInvariant();
        if (code.Length != TableCodeLength)
        {
            hud.SetFriendsHint("Codul mesei are 5 caractere (litere și cifre).", warning: true);
            PlayRefusal();
            return;
        }

        var via = joinVia ?? "";
        joinVia = null;
        NetBegin(new ClientMessage { T = "join", Code = code, Via = via }, $"Se caută masa {OutsideText.Insert(code)}…");
    }

    private void OnFriendsStart()
    {
        if (room is not { } table || net is null)
        {
            return;
        }

        if (!table.Public)
        {
            if (table.You == table.Host)
            {
                net.Send(new ClientMessage { T = "start" });
            }
        }
        else if (table.ArenaDone)
        {
            NetLeave();
        }
        else if (table.State == "between" && !publicReady)
        {
            publicReady = true;
            net.Send(new ClientMessage { T = "start" });
            RefreshEndButtons();
        }
    }

    private void OnFriendsCopy()
    {
        if (room is not { } table)
        {
            return;
        }

        var code = OutsideText.Insert(table.Code);
        if (host.Device.Clipboard.Put(table.Code))
        {
            hud.ShowToast("COD COPIAT", "Trimite-l prietenilor: " + code);
        }
        else
        {
            hud.ShowToast("CODUL MESEI", "Nu s-a putut trimite de aici. Spune-le prietenilor codul mesei: " + code);
        }
    }

    /// <summary>The room's seats, in server order; <paramref name="here"/> counts those whose link is up and who stayed.</summary>
    private FriendsSeat[] RoomSeats(out int here)
    {
        var table = room ?? queuedRoom;
        here = table?.Players.Count(p => !p.Left && p.Connected) ?? 0;
        return table is null ? [] : [.. table.Players.Select((player, i) => SeatOf(table, player, i))];
    }

    private FriendsSeat SeatOf(RoomInfo table, RoomPlayer player, int seat)
    {
        var mine = seat == table.You && !table.Queued;
        return new FriendsSeat
        {
            Name = player.Name,
            Avatar = mine ? myAvatar : KnownAvatar(player.Avatar),
            Level = player.Level,
            Frame = Math.Max(0, player.Frame),
            Total = player.Total,
            Host = seat == table.Host && !table.Queued,
            You = mine,
            Away = player.Left || !player.Connected,
            Verified = mine ? MyVerified : player.Registered,
            Vip = mine ? MyVip : player.Vip,
            Medal = mine ? MyMedal : player.Medal,
        };
    }
}
