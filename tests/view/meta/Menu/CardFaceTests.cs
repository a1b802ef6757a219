/*
 * Checks the texts on the menu's cards for the bonus, missions, leaderboard and evening
 * tournament. One test compares the faces built from hand-made states with whole expected lines,
 * without a game. The other opens the real menu and fills the cards with long texts to see that
 * they fit.
 */
namespace Vano.View.Tests;

public sealed class CardFaceTests
{
    /// <summary>
    /// The cases leave WeekEndsIn at zero, and a time under a minute is worded as one minute.
    /// </summary>
    private const string Ends = "Săptămâna se încheie peste un minut.";

    /// <summary>
    /// The base for the tournament cases, which change a few values with "with". At 119 s the wait
    /// is given in seconds, while 120 s reads as 2 minutes.
    /// </summary>
    private static readonly MenuCards Evening = new() { EveKnown = true, EveHour = "20:00", EveLeft = 119 };

    /// <summary>
    /// Some cases fix which state wins. A bonus still to take comes before a waiting calendar
    /// reward, a guest's rank 4 is not shown, and after a streak of 7 tomorrow is day 1 again. With
    /// no missions at all, the total still reads 1. A card cools down once the player has sat at
    /// the table.
    /// </summary>
    private static readonly (CardFace Face, string Expected)[] Cases =
    [
        (CardFace.Bonus(new() { BonusDay = 3, BonusAmount = 200, CalendarReady = 1 }),
            "200 de jetoane | Te așteaptă azi: ziua 3 din 7. | Ia bonusul!"),
        (CardFace.Bonus(new() { BonusStreak = 7, BonusAmount = 100 }),
            "Luat azi | Mâine: 100 de jetoane, ziua 1 din 7. | Vezi seria"),
        (CardFace.Bonus(new() { CalendarReady = 2 }),
            "Luat azi | Calendarul lunii: 2 răsplăți te așteaptă. | Ia răsplata!"),
        (CardFace.Missions(new() { MissionsTotal = 3, MissionsDone = 1, MissionsReady = 1, MissionNext = "Joacă" }),
            "1 din 3 îndeplinite | O răsplată te așteaptă. | Ia răsplata!"),
        (CardFace.Missions(new() { MissionsTotal = 3, MissionsDone = 3, MissionsReady = 4 }),
            "Toate îndeplinite | 4 răsplăți te așteaptă. | Ia răsplățile!"),
        (CardFace.Missions(new()),
            "0 din 1 îndeplinite | Mâine vin altele. | Vezi misiunile"),
        (CardFace.Board(new() { Guest = true, WeekXp = 1200, WeekRank = 4, RatedGames = 2 }),
            "1.200 XP | Salvează-ți contul ca să intri în clasament și să iei premii. | Vezi clasamentul"),
        (CardFace.Board(new()),
            $"0 XP | Joacă o rundă ca să intri în clasament. {Ends} | Vezi clasamentul"),
        (CardFace.Board(new() { WeekXp = 1200, WeekRank = 4 }),
            $"Locul 4 | 1.200 XP săptămâna asta. {Ends} | Vezi clasamentul"),
        (CardFace.Board(new() { WeekXp = 80, RatedGames = 1, Rating = 1260 }),
            $"80 XP | Liga a III-a  ·  rating 1.260. {Ends} | Vezi clasamentul"),
        (CardFace.Evening(Evening with { EveLeft = 120, EveCount = 5 }),
            "Mâine la 20:00 | Începe peste 2 minute. Înscriși: 5. Taxă 300 de jetoane. | Vezi turneul"),
        (CardFace.Evening(Evening with { EveIn = true }),
            "Ești înscris | Începe peste 119 s. Fii în joc la 20:00! | Vezi turneul"),
        (CardFace.Evening(Evening with { EveState = 1, EveIn = true }),
            "Începe acum! | Intră la masă: mesele pornesc în 119 s. | Intră la masă!"),
        (CardFace.Evening(Evening with { EveState = 1, EveIn = true, EveSat = true }),
            "Ești la masă | Mesele pornesc în 119 s. | Vezi turneul"),
    ];

    /// <summary>An exclamation mark after the action stands for a hot card.</summary>
    [Fact]
    public void Each_card_words_its_state() => Assert.All(Cases, pair =>
        Assert.Equal(pair.Expected, $"{pair.Face.Big} | {pair.Face.Line} | {pair.Face.Action}{(pair.Face.Hot ? "!" : "")}"));

    [Fact]
    public void The_longest_lines_fit_their_cards()
    {
        using var game = MenuGame.Open();
        // 23 hours and 59 minutes, or 86,340 s, so that both the hours and the minutes are written
        // out.
        var longestWait = (int)new TimeSpan(23, 59, 0).TotalSeconds;
        // Gathers the different mission texts of a hundred days, so that repeats are not measured
        // twice.
        var missions = Enumerable.Range(0, 100).SelectMany(Missions.Of).Select(mission => mission.Text).Distinct();

        // The index modulo 3 also takes the tournament card through its states 0, 1 and 2 as the
        // missions change.
        Assert.All(missions.Index(), mission =>
        {
            game.Table.hud.SetMenuCards(Evening with
            {
                MissionNext = mission.Item + "  ·  1.000 / 1.500",
                WeekEndsIn = longestWait,
                EveLeft = longestWait,
                EveState = mission.Index % 3,
            });
            game.Node("Meniu")!.AssertAllTextFits();
        });
    }
}
