/*
 * Shows a public table's waiting room and counts down to its next round. PublicRoom sets
 * publicNextAt from the server's countdown and resets publicSecondShown; ShowPublicRoom then draws
 * the room with the seconds left. PublicTick rewrites them when the whole second changes, on the
 * round-end panel if it is open, otherwise in the waiting room. BackToSetup is the way out when
 * the table is gone.
 */
namespace Vano.View;

// The waiting screen of a public table, a tournament's or the evening tournament's, with the server's start countdown.
public sealed partial class MasaVano
{
    /// <summary>When the public table's next round starts, in real time.</summary>
    private double publicNextAt;

    /// <summary>The whole second shown last; -1 has the next tick show it.</summary>
    private int publicSecondShown = -1;

    /// <summary>The player said "ready" between two public rounds.</summary>
    private bool publicReady;

    /// <summary>
    /// Rounds up, so 3.2 s left reads 4 and 0 comes only when the moment is reached; a moment
    /// already past stays at 0.
    /// </summary>
    private int PublicSeconds() => Math.Max(0, (int)Math.Ceiling(publicNextAt - RealNow));

    /// <summary>
    /// The level is clamped before it indexes the stakes. A stake under 2 adds no text; 2 adds
    /// "miză ×2".
    /// </summary>
    private static string StakeText(int level) =>
        Economy.TableStake[TableLevels.Clamp(level)] is >= 2 and var stake ? $"   ·   miză ×{stake}" : "";

    private static string TableDetails(string kind, RoomInfo table) =>
        $"{kind}   ·   {TableLevels.LevelNames[TableLevels.Clamp(table.Level)]}   ·   {table.Seats} jucători   ·   "
        + $"{table.Seconds} de secunde pe mutare{StakeText(table.Level)}";

    private void ShowPublicRoom()
    {
        // Needs a room: PublicRoom calls this after TakeRoom has stored one.
        var table = room!;
        var (between, evening) = (table.State == "between", table.Evening);
        hud.HideTableSetup();
        hud.HideMenu();
        hud.SetStatus(evening ? "TURNEUL DE SEARĂ" : "MASĂ PUBLICĂ", mine: false);
        Say(evening ? "Se adună jucătorii turneului de seară…"
            : between ? "Te-am așezat la o masă: runda următoare pornește imediat."
            : "Se caută jucători pentru masa ta…");
        hud.SetCardsVisible(false);
        // Evening is tested first, as its text carries no fee or prize. Arena is the number of
        // rounds, and 0 or less means no tournament.
        var kind = evening ? $"Turneul de seară   ·   {table.Arena} runde"
            : table.Arena <= 0 ? "Masă publică"
            : $"Turneu de {table.Arena} runde   ·   taxă {Points(table.ArenaFee)}   ·   premiu {Points(table.ArenaPrize)}";
        hud.ShowFriendsRoom(new FriendsRoomInfo
        {
            Public = true,
            Between = between,
            Seats = table.Seats,
            Seconds = table.Seconds,
            Round = table.Round,
            Players = RoomSeats(out _),
            Title = evening ? "Turneul de seară" : between ? "Te-am așezat la o masă" : "Se caută jucători",
            Kicker = evening ? "MESELE PORNESC ÎN" : between ? "RUNDA URMĂTOARE ÎNCEPE ÎN" : "JOCUL ÎNCEPE ÎN CEL MULT",
            Big = PublicSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture),
            Details = TableDetails(kind, table),
            Status = PublicStatus(table),
        });
    }

    private string PublicStatus(RoomInfo table)
    {
        if (table.Evening)
        {
            // The count reads at least 1, even while eveCount is 0.
            return $"Înscriși la turneu: {Math.Max(1, eveCount)}   ·   locurile libere le ia calculatorul   ·   "
                + "clasamentul e peste toate mesele";
        }

        // Seeking counts the player too, so both 0 and 1 read as searching alone, and 3 reads "3
        // jucători (cu tine)".
        var seeking = table.Seeking < 2 ? "Deocamdată cauți doar tu" : $"Caută o masă acum: {table.Seeking} jucători (cu tine)";
        var playing = table.AtPublic > 0 ? $"   ·   la mese publice joacă acum: {table.AtPublic}" : "";
        return seeking + playing + "   ·   locurile libere le ia calculatorul";
    }

    private void PublicTick()
    {
        // A round in play has no start to count down to.
        if (room is not { Public: true, State: not "playing" })
        {
            return;
        }

        var s = PublicSeconds();
        // PublicSeconds is never negative, so the -1 left by a new room message always gets past
        // this check.
        if (s == publicSecondShown)
        {
            return;
        }

        publicSecondShown = s;
        if (hud.RoundEndOpen)
        {
            RefreshEndButtons();
        }
        else if (hud.FriendsOpen)
        {
            hud.SetRoomBig(s.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Back to the new-table dialog, from a public table that closed or was lost before its round.</summary>
    private void BackToSetup(string? notice)
    {
        // Clears what may lie over the table, then rebuilds it for the same number of players
        // before the dialog opens. A null or empty notice shows no toast.
        hud.HideConfirm();
        hud.HideFriends();
        BuildTable(numarJucatori, null);
        ShowTableSetup();
        if (!string.IsNullOrEmpty(notice))
        {
            hud.ShowToast("MASA PUBLICĂ", notice);
        }
    }
}
