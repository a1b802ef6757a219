namespace Vano.View;

// What a round earns. It is worked out on a copy, just for show: the profile changes only when the server's copy arrives.
public sealed partial class MasaVano
{
    /// <summary>The profile as it stood when the online round began, as JSON.</summary>
    private string? friendsBaseline;

    /// <summary>Rounds ended while the link was down, which the server paid into a copy that has not come yet.</summary>
    private bool baselineAwaitsCopy;

    private EndProgress ProgressOfRound(PolvekRoundScore score, bool won, out List<Achievement> achievements)
    {
        achievements = [];
        var baseline = friendsBaseline;
        friendsBaseline = null;
        if (watching)
        {
            return new EndProgress { Note = "Privești masa: runda asta nu îți aduce și nu te costă nimic." };
        }
        if (room is null)
        {
            return new EndProgress
            {
                Note = "Joc de plăcere, fără legătură cu serverul: runda nu aduce jetoane, experiență sau puncte în clasament.",
            };
        }

        var stats = StatsOfRound(room, score, won);
        var copy = Json.Read<PlayerProfile>(baseline) ?? profil.Copy();
        var earned = copy.FinishRound(stats, Today);
        achievements = earned.NewAchievements;
        SyncAccount(PlaceBetweenRounds(room), force: true);
        return Describe(earned, stats) with { ChipsAfter = copy.Chips };
    }

    /// <summary>Asks for the server's copy that holds the rounds missed, for the round under way to be worked out on.</summary>
    private void AwaitPaidRounds()
    {
        baselineAwaitsCopy = true;
        SyncAccount(where: null, force: true);
    }

    /// <summary>The first server's copy after rounds were missed is the profile as the round under way found it.</summary>
    private void TakePaidRounds(PlayerProfile server)
    {
        if (!baselineAwaitsCopy)
        {
            return;
        }

        baselineAwaitsCopy = false;
        if (friendsBaseline is not null)
        {
            friendsBaseline = Json.Write(server);
        }
    }

    private RoundStats StatsOfRound(RoomInfo table, PolvekRoundScore score, bool won)
    {
        var stats = RoundStats.OfSeat(game, score, Me, won)
            .AtTable(table.IsStaked, TableLevels.Clamp(table.Level), roundJokersReplaced, roundBiggestRowTake);
        (stats.XpBoost, stats.ChipsBoost) = (EventXpNow, EventChipsNow);
        return stats;
    }

    private string PlaceBetweenRounds(RoomInfo table) => table.IsStaked
        ? (table.Bots ? "masă cu boți · " : "masă publică · ")
            + $"{LevelName} · {numarJucatori} jucători · între runde (scor {totals[Me]})"
        : $"masa cu prietenii {table.Code}";

    private EndProgress Describe(RoundProgress earned, RoundStats stats)
    {
        string[] chipsNotes =
        [
            stats.Friends ? "masa cu prietenii, la jumătate" : Stake > 1 ? $"masă ×{Stake}" : "",
            stats.ChipsBoost > 1 && earned.ChipsDelta > 0 ? $"eveniment ×{stats.ChipsBoost}" : "",
        ];
        return new EndProgress
        {
            Show = true,
            LevelBefore = earned.LevelBefore,
            LevelAfter = earned.LevelAfter,
            FractionBefore = earned.FractionBefore,
            FractionAfter = earned.FractionAfter,
            XpGained = earned.XpGained,
            LevelBonus = earned.LevelBonus,
            ChipsDelta = earned.ChipsDelta,
            ChipsNote = string.Join("   ·   ", chipsNotes.Where(note => note.Length > 0)),
            XpNote = stats.XpBoost > 1 ? $"eveniment ×{stats.XpBoost}" : "",
        };
    }
}
