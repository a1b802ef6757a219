namespace Vano.View;

// The standings that end a match, however it ended.
public sealed partial class MasaVano
{
    /// <summary>A tournament's result, waiting for the next standings.</summary>
    internal string? arenaEndTitle;
    internal string arenaEndNote = "";
    internal bool arenaEndMine;

    /// <summary>The names that the tournament gave the win to; null for the evening's, whose winners come later.</summary>
    private string[]? arenaEndWinners;

    /// <summary>The chips that leaving the last round midway cost.</summary>
    private int interruptedCost;

    private void ShowStandings(bool leftMidRound, bool afk)
    {
        var rows = Ranked(Enumerable.Range(0, numarJucatori)
            .Select(seat => RowOf(seat) with { RoundsWon = roundsWon[seat], LaidDown = true }));
        var tournament = arenaEndTitle;
        arenaEndTitle = null;
        if (!string.IsNullOrEmpty(tournament) && !afk && !leftMidRound)
        {
            ShowTournamentEnd(tournament, rows);
        }
        else
        {
            ShowMatchEnd(rows, leftMidRound, afk);
        }
    }

    private void ShowTournamentEnd(string title, List<RoundRow> rows)
    {
        if (arenaEndWinners is { } winners)
        {
            // A tie shares the win, and the server's word on who won is the one the standings keep.
            for (var i = 0; i < rows.Count; i++)
            {
                rows[i] = rows[i] with { Winner = winners.Contains(rows[i].Name) };
            }
        }
        else
        {
            rows[0] = rows[0] with { Winner = true };
        }
        hud.ShowMatchEnd(title, arenaEndNote, rows, withTrophy: arenaEndMine);
        hud.SetStatus("TURNEU ÎNCHEIAT", mine: false);
        Say("Apasă „Masă nouă” ca să joci din nou.");
        PlayOutcome(arenaEndMine, delay: 0.2f);
    }

    private void ShowMatchEnd(List<RoundRow> rows, bool leftMidRound, bool afk)
    {
        var leader = rows[0];
        var won = leader.IsMe && !leftMidRound;
        rows[0] = leader with { Winner = roundsPlayed > 0 && !(leader.IsMe && leftMidRound) };
        var cost = interruptedCost > 0 ? $": −{interruptedCost} de jetoane" : "";
        var rounds = roundsPlayed == 1 ? "o rundă" : $"{roundsPlayed} runde";
        var (title, how) = (afk, leftMidRound) switch
        {
            (true, _) => ("Ai fost scos de la masă", $"{AfkTurnsLimit} ture la rând fără nicio mutare{cost}"),
            (_, true) => ("Ai părăsit masa", $"Ai ieșit în timpul rundei{cost}"),
            _ => (won ? "Ai câștigat partida!" : OutsideText.Insert(leader.Name) + " a câștigat partida", $"Ai părăsit masa după {rounds}"),
        };
        hud.ShowMatchEnd(title, $"{how}   ·   jetoanele tale: {Points(profil.Chips)}", rows, withTrophy: won);
        hud.SetStatus("PARTIDĂ ÎNCHEIATĂ", mine: false);
        Say("Apasă „Masă nouă” ca să joci cu alți adversari.");
        PlayOutcome(won, delay: 0.2f);
    }

    private void OnNewTable()
    {
        ClearViews();
        ShowTableSetup();
    }
}
