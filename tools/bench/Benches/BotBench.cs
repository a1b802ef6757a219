/*
 * Plays seeded rounds straight on the game rules, with no display. TimeSteps lets a single Greu
 * bot act for all four names and times each of its steps, while WinsAgainst seats Greu at index 0
 * against one easier bot and counts its wins. Run goes through the timing once as a warm-up whose
 * times are thrown away, then prints figures from a second pass and the two win rates.
 */
namespace Vano.Bench;

/// <summary>How long a step of the hardest bot holds up the drawing thread, and how often it beats the easier ones.</summary>
internal static class BotBench
{
    private const int Rounds = 500;

    private static readonly string[] Names = ["Ana", "Radu", "Zoe", "Teo"];

    public static void Run()
    {
        Figures.WarmUp(() => TimeSteps(seed: 0));
        var times = TimeSteps(seed: 1);
        Figures.Print("greu_step_median_ms", times.Percentile(50).TotalMilliseconds);
        Figures.Print("greu_step_p999_ms", times.Percentile(99.9).TotalMilliseconds);
        Figures.Print("greu_step_max_ms", times.Max().TotalMilliseconds);
        Figures.Print("greu_wins_against_usor_percent", WinsAgainst(BotDifficulty.Usor));
        Figures.Print("greu_wins_against_mediu_percent", WinsAgainst(BotDifficulty.Mediu));
    }

    private static List<TimeSpan> TimeSteps(int seed)
    {
        var game = new PolvekGame(Names, isBot: null, seed);
        var bot = new PolvekBot(BotDifficulty.Greu, seed);
        var times = new List<TimeSpan>();
        // The starting seat moves on by one each round: with four names, round 5 starts at 5 % 4 =
        // 1.
        for (var round = 0; round < Rounds; round++)
        {
            game.StartRound(round % Names.Length);
            while (game.Phase != PolvekPhase.RoundOver)
            {
                // Outside the draw phase a turn is taken one PlayStep at a time, so a sample is
                // one step and not a whole turn.
                Action step = game.Phase == PolvekPhase.Draw ? () => bot.PlayDrawPhase(game) : () => bot.PlayStep(game);
                times.Add(Figures.Time(step));
            }
        }

        return times;
    }

    private static double WinsAgainst(BotDifficulty opponent)
    {
        PolvekBot[] bots = [new(BotDifficulty.Greu, seed: 1), new(opponent, seed: 2)];
        var game = new PolvekGame(Names[..bots.Length], isBot: null, seed: 1);
        var wins = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // The two bots take turns at starting, 250 rounds each, so that neither gains from the
            // seat.
            game.StartRound(round % bots.Length);
            while (game.Phase != PolvekPhase.RoundOver)
            {
                bots[game.CurrentPlayerIndex].PlayTurn(game);
            }

            // Index 0 is the Greu bot; a round that ends with any other winner index still counts
            // among the rounds played.
            wins += game.WinnerIndex == 0 ? 1 : 0;
        }

        return 100.0 * wins / Rounds;
    }
}
