namespace Vano.View;

// What the server's description of the room does to the table: the kind of table, its state, who came and who went.
public sealed partial class MasaVano
{
    /// <summary>A friends' room counts down to its deal only past this many seconds.</summary>
    private const float SmallestCountdown = 0.05f;

    private const float ArenaToastDelay = 1.2f;

    private bool ServerBots => room is { Bots: true };

    /// <summary>A public room where the player is the only person who has not left.</summary>
    private bool AloneWithBots => room is { Public: true } && room.Players.Count(p => !p.Bot && !p.Left) == 1;

    /// <summary>Leaving now would forfeit a round that has a stake.</summary>
    private bool BotsRoundLive => room is { IsStaked: true, State: "playing" } && netRoundLive && !RoundOver;

    /// <summary>A tournament's table between two of its rounds: the next deals by itself, with the player's seat in it.</summary>
    private static bool TournamentGoesOn(RoomInfo table) => table is { Arena: > 0, ArenaDone: false, State: "between" };

    private string TableTitle => room switch
    {
        null => "MASA",
        { Public: true } => "MASA PUBLICĂ",
        { Bots: true } => "MASA CU BOȚI",
        _ => "MASA CU PRIETENII",
    };

    private void NetRoom(RoomInfo r)
    {
        // The lobby may have been opened again while the server was asked: the table it answers with takes its place.
        hud.HideTables();
        if (botsWaiting || botsRejoin)
        {
            // So does any window opened while it was on its way, as the player's clock may run from now.
            hud.HideMenuWindows();
        }
        if (r.Watch)
        {
            NetWatchRoom(r);
            return;
        }
        if (r.Queued)
        {
            queuedRoom = r;
            EndSeatRequest();
            ShowQueuedRoom();
            return;
        }

        var returning = botsRejoin;
        var before = TakeRoom(r);
        var mended = netReconnecting;
        if (mended)
        {
            (netReconnecting, netTries) = (false, 0);
            hud.ShowToast("LEGĂTURĂ REFĂCUTĂ", "Ești din nou la masă");
            netMendsTold++;

            // A look put on while the link was down was never told; the way back does not carry one.
            TellLook();
        }
        CountMissedRoundEnd(r);
        if (mended)
        {
            ShowMended(r);
        }

        if (r.Bots)
        {
            BotsRoom(r, returning);
        }
        else if (r.Public)
        {
            PublicRoom(before, r);
        }
        else
        {
            FriendsRoom(before, r);
        }
    }

    /// <summary>
    /// The bar speaks again of what the table shows rather than of the lost link: the round's end, which a friends' waiting
    /// room or count to the next deal follows as well, or a deal that goes on. The room may still change its line.
    /// </summary>
    private void ShowMended(RoomInfo r)
    {
        if (hud.RoundEndOpen || r.State == "between")
        {
            hud.SetStatus("RUNDĂ ÎNCHEIATĂ", mine: false);
            Say("Runda s-a terminat.");
        }
        else if (dealing)
        {
            ShowDealing();
        }
    }

    private RoomInfo? TakeRoom(RoomInfo r)
    {
        queuedRoom = null;
        var before = room;
        targetJoin = eveningJoin = false;
        room = r;
        netCode = r.Code;
        if (r.Token.Length > 0)
        {
            netToken = r.Token;
        }
        EndSeatRequest();
        botsRejoin = false;
        RememberTable();
        return before;
    }

    private void EndSeatRequest()
    {
        if (botsWaiting)
        {
            hud.SetSetupBusy(false, null);
        }
        botsWaiting = false;
    }

    /// <param name="returning">The room answers a return to a remembered round, which this table holds nothing of.</param>
    private void BotsRoom(RoomInfo r, bool returning)
    {
        if (r.State != "between")
        {
            return;
        }

        if (hud.RoundEndOpen)
        {
            SyncTotals(r);
            RefreshEndButtons();
        }
        else if (returning)
        {
            // The round was played out meanwhile: there are no standings of it here to show.
            LeavePlayedOutTable("Masa s-a închis între timp.", "MASA CU BOȚI");
        }
        else
        {
            // The player is no longer looking at the table. A rejoin may have missed the round's end: the standings
            // must still count it.
            SyncTotals(r);
            NetLeave();
        }
    }

    /// <summary>
    /// Leaves a table that a return after a restart found played out: this table holds nothing of it, and the profile is
    /// asked for again for what the server paid or took meanwhile.
    /// </summary>
    private void LeavePlayedOutTable(string? notice, string title)
    {
        SayGoodbye();
        NetReset(forget: true);
        LeaveOnlineTable(notice, title);
        SyncAccount("meniu", force: true);
    }

    private void FriendsRoom(RoomInfo? before, RoomInfo r)
    {
        if (r.State != "lobby")
        {
            AnnounceRoomChanges(before, r);
        }
        if (r.State != "playing")
        {
            if (r.Countdown > SmallestCountdown)
            {
                ShowDealCountdown(r);
                return;
            }
            hud.HideCountdown();
            RedrawSocialScreens();
        }

        if (r.State == "lobby" || (r.State == "between" && !hud.RoundEndOpen))
        {
            ShowWaitingRoom();
        }
        else if (r.State == "between")
        {
            SyncTotals(r);
            RefreshEndButtons();
        }
    }

    private void ShowDealCountdown(RoomInfo r)
    {
        if (hud.RoundEndOpen)
        {
            SyncTotals(r);
        }
        hud.HideFriends();
        hud.HideSocial();
        hud.HideClub();
        hud.HideEvening();
        hud.HidePlayer();
        hud.HideRoundEnd();
        hud.HideConfirm();
        var title = r.Round > 0 ? $"RUNDA {r.Round + 1} ÎNCEPE" : "JOCUL ÎNCEPE";
        hud.ShowCountdown(title, r.Countdown, RoomSeats(out _));
    }

    /// <summary>Who sits at the table and who may be invited change with the room: the open social screens follow it.</summary>
    private void RedrawSocialScreens()
    {
        if (hud.SocialOpen)
        {
            hud.ShowSocial(SocialNow("", warning: false), tab: null);
        }
        if (hud.PlayerOpen && sheet is { Known: true, IsMe: false } && sheetName is not null)
        {
            ShowSheet();
        }
    }

    private void PublicRoom(RoomInfo? before, RoomInfo r)
    {
        publicSecondShown = -1;
        publicNextAt = RealNow + Math.Max(0f, r.Countdown);
        if (r.ArenaDone && before is not { ArenaDone: true })
        {
            TellArenaResult(r);
        }

        if (r.State == "playing")
        {
            AnnounceRoomChanges(before, r);
        }
        else if (r.State == "between" && hud.RoundEndOpen)
        {
            SyncTotals(r);
            RefreshEndButtons();
        }
        else if (r is { State: "between", ArenaDone: true })
        {
            // A return that missed the last round's end: no round is left to wait for, only the tournament's result.
            LeaveFinishedTournament(r);
        }
        else
        {
            ShowPublicRoom();
        }
    }

    /// <summary>
    /// As the finished tournament's own button leaves it, for its standings, when the table holds its round; after a restart
    /// it holds none of this room's seats, and the result's toast is all there is to tell.
    /// </summary>
    private void LeaveFinishedTournament(RoomInfo r)
    {
        if (!netRoundLive)
        {
            // No standings of it can be shown here, now or at the next table; the prize or the fee is the server's to tell.
            arenaEndTitle = null;
            LeavePlayedOutTable(null, "MASA PUBLICĂ");
            return;
        }

        SyncTotals(r);
        SayGoodbye();
        NetReset(forget: true);
        AfterServerBots(midRound: false, r.Level, afk: false);
    }

    /// <summary>
    /// A round that ended while the link was down still counts: in the totals, the rounds played and the history. The
    /// replica's round is over with it, so that the next room between the rounds does not count it again. When the table
    /// shows the end of an earlier round than the room's, the server dealt the next one and played it out meanwhile: that
    /// round counts too, and the end on show gives way to what the room holds now.
    /// </summary>
    private void CountMissedRoundEnd(RoomInfo r)
    {
        if (r.State != "between" || !netRoundLive || (RoundOver && r.Round <= roundsPlayed))
        {
            return;
        }

        if (MissedRoundPoints(r) is { } points)
        {
            // Counted here, the round is no disagreement with the server for the check below to report.
            NoteRound(points);
            for (var seat = 0; seat < numarJucatori; seat++)
            {
                totals[seat] += points[seat];
            }
        }
        SyncTotals(r);
        roundsPlayed = Math.Max(roundsPlayed, r.Round);
        AwaitPaidRounds();
        if (RoundOver)
        {
            hud.HideRoundEnd();
        }
        else
        {
            game.AbortRound();
        }
    }

    /// <summary>What each seat made in the round, by the server's totals; null while the room and the table disagree.</summary>
    private int[]? MissedRoundPoints(RoomInfo r)
    {
        var seats = SeatsOf(r);
        if (seats.Length == 0 || Array.Exists(seats, each => names[each.Seat] != each.Player.Name))
        {
            return null;
        }

        var points = new int[numarJucatori];
        foreach (var (seat, player) in seats)
        {
            points[seat] = player.Total - totals[seat];
        }

        return points;
    }

    /// <summary>Each of the room's players with the seat it has here; none while the room and the table differ in size.</summary>
    private (int Seat, RoomPlayer Player)[] SeatsOf(RoomInfo r) =>
        r.Players.Length != numarJucatori || totals.Length != numarJucatori ? []
        : [.. r.Players.Select((player, serverSeat) => (SeatView.ToLocal(serverSeat, r.You, numarJucatori), player))];

    private void TellArenaResult(RoomInfo r)
    {
        if (r.Evening)
        {
            (arenaEndMine, arenaEndTitle, arenaEndWinners) = (false, "Masa ta a terminat turneul de seară", null);
            arenaEndNote = "Clasamentul și premiile vin când se termină toate mesele: le afli în meniu.";
            hud.ShowToast(
                "TURNEUL DE SEARĂ",
                $"Ai terminat cele {r.Arena} runde. Rezultatul vine când se termină toate mesele",
                ArenaToastDelay);
            return;
        }

        var result = ArenaResult.Of(r, r.Players.ElementAtOrDefault(r.You)?.Name);
        (arenaEndMine, arenaEndTitle, arenaEndNote, arenaEndWinners) = (result.Mine, result.Title, result.Note, result.Winners);
        hud.ShowToast("TURNEU ÎNCHEIAT", result.Mine ? $"Ai câștigat turneul: +{Points(result.Share)} de jetoane" : result.Title,
            ArenaToastDelay);
    }

    /// <summary>Tells the table who came, who went, and whose link dropped or came back.</summary>
    private void AnnounceRoomChanges(RoomInfo? before, RoomInfo now)
    {
        if (before is null)
        {
            return;
        }

        var mine = now.Players.ElementAtOrDefault(now.You)?.Name;
        foreach (var player in now.Players.Where(p => !p.Bot && p.Name != mine))
        {
            var was = before.Players.FirstOrDefault(p => p.Name == player.Name);
            var news = was switch
            {
                null => " a intrat la masă",
                _ when player.Left && !was.Left => " a plecat: până la final joacă serverul",
                _ when !player.Left && player.Connected && !was.Connected => " a revenit la masă",
                _ when !player.Left && !player.Connected && was.Connected => " a pierdut legătura",
                _ => null,
            };
            TellAtTable(player.Name, news);
        }

        foreach (var gone in before.Players.Where(p => !p.Bot && !p.Left && now.Players.All(q => q.Name != p.Name)))
        {
            TellAtTable(gone.Name, " a plecat de la masă");
        }
    }

    private void TellAtTable(string name, string? news)
    {
        if (news is not null)
        {
            hud.ShowToast("LA MASĂ", OutsideText.Insert(name) + news);
        }
    }

    /// <summary>Takes the server's totals where the table's differ, which is worth a line in the log.</summary>
    private void SyncTotals(RoomInfo r)
    {
        foreach (var (seat, player) in SeatsOf(r))
        {
            if (names[seat] == player.Name && totals[seat] != player.Total)
            {
                Log.Error($"Masa cu prietenii: totalul lui {player.Name} e {totals[seat]} pe telefon și {player.Total} pe server.");
                totals[seat] = player.Total;
            }
        }
    }

    private void OnNetReaction(int seat, int n)
    {
        if (room is not { Bots: false } table || seat < 0 || seat >= table.Players.Length
            || table.Players.Length != numarJucatori || IsBlocked(table.Players[seat].Name))
        {
            return;
        }

        var local = SeatView.ToLocal(seat, table.You, numarJucatori);
        if (local >= 0 && local < numarJucatori && Reactions.IsValid(n))
        {
            hud.ShowReaction(local, n);
            sound.Play("clic", 0.45f);
        }
    }

    /// <summary>The local seat of a friends' table's host; -1 at any other, and while the room and the table disagree.</summary>
    private int HostSeat()
    {
        if (room is not { IsStaked: false } table || table.Players.Length != numarJucatori
            || table.Host < 0 || table.Host >= table.Players.Length)
        {
            return -1;
        }

        var seat = SeatView.ToLocal(table.Host, table.You, numarJucatori);
        return names.ElementAtOrDefault(seat) == table.Players[table.Host].Name ? seat : -1;
    }
}
