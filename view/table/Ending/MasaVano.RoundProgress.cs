namespace Vano.View;

// What a round earns. It is worked out on a copy, just for show: the profile changes only when the server's copy arrives.
public sealed partial class MasaVano
{
    /// <summary>The profile as it stood when the online round began, as JSON.</summary>
    private string? friendsBaseline;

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

    private RoundStats StatsOfRound(RoomInfo table, PolvekRoundScore score, bool won)
    {
        var staked = table.IsStaked;
        return new RoundStats
        {
            RoundPoints = score.Total[Me],
            LaidPoints = score.Laid[Me],
            Closed = won,
            ClosedWithJoker = won && score.ClosedWithJoker,
            ClosedWithAce = won && score.ClosedWithAce,
            Multiplier = score.Multiplier,
            ClaimedAtu = game.AtuClaimedBy == Me,
            ClosedWithAtu = won && game.AtuTakenBy == Me,
            JokersReplaced = staked ? roundJokersReplaced : 0,
            BiggestRowTake = staked ? roundBiggestRowTake : 0,
            TableLevel = staked ? TableLevels.Clamp(table.Level) : 0,
            Friends = !staked,
            XpBoost = EventXpNow,
            ChipsBoost = EventChipsNow,
        };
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
