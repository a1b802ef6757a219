/*
 * Checks how bots are seated at a table, when a level of play is closed, and what the table keeps
 * over a restart. The seating tests go through Seat, which fills three seats from one BotSeating,
 * so each pick can take the earlier ones into account. The later tests run a whole game in a
 * GameFixture and restart it before they look, so that what they read was stored and not merely
 * held in memory.
 */
namespace Vano.View.Tests;

public sealed class SeatingTests
{
    [Theory]
    [InlineData(BotDifficulty.Usor, 1, 4)]
    [InlineData(BotDifficulty.Greu, 12, 28)]
    public void Opponents_differ_from_each_other_and_from_the_player(BotDifficulty level, int lowest, int highest)
    {
        // The player is seated as " IOANĂ " and "dana" is taken in lower case, while the check
        // below adds "Ioana" and "Dana". A seating that compared raw text could deal either name
        // out again.
        var tables = Enumerable.Range(1, 100).Select(seed => Seat(seed, level, taken: ["dana"])).ToList();

        Assert.All(tables, table =>
        {
            Assert.Distinct([.. table.Select(bot => bot.Name), "Ioana", "Dana"]);
            Assert.Distinct([.. table.Select(bot => bot.Avatar), "avatar_domn", "avatar_initiala"]);
            // The avatar's gender has to occur in "n" plus the name's gender, so an avatar marked
            // n goes with any name and another only with its own gender.
            Assert.All(table, bot => Assert.Contains(Genders.AvatarGender(bot.Avatar), $"n{Genders.NameGender(bot.Name)}"));
        });
        var levels = tables.SelectMany(table => table).Select(bot => bot.CardLevel).ToList();
        // Both ends must be reached, not just kept: among the 300 bots of 100 tables, Greu has to
        // yield a 12 and a 28 and nothing outside them.
        Assert.Equal((lowest, highest), (levels.Min(), levels.Max()));
    }

    [Fact]
    public void With_every_name_taken_the_bots_get_numbered_ones() => Assert.All(
        Seat(1, BotDifficulty.Usor, [.. BotNamePool.All.Select(BotNamePool.Fold)]),
        bot => Assert.Matches(@"^\D+\d\d$", bot.Name));

    [Fact]
    public void Offered_names_are_kept_unless_somebody_has_them()
    {
        // Offers go by seat: seat 0 is offered the taken Dana, seat 1 the free Gică, and seat 2
        // the player's own name without its accent.
        var names = Seat(1, BotDifficulty.Usor, ["dana"], "Dana", "Gică", "ioana").Select(bot => bot.Name).ToList();

        Assert.Equal("Gică", names[1]);
        Assert.Empty(names.Intersect(["Dana", "ioana"]));
    }

    /// <summary>
    /// Mediu needs level 5 and 2.000 chips. The rows lack both, only the chips and only the level;
    /// exactly 2.000 chips are enough, as the last row names the level alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, "Masa de nivel Mediu: de la nivelul 5 și cu 2.000 de jetoane (ești la nivelul 1, ai 1.000).")]
    [InlineData(1000, 1000, "Masa de nivel Mediu cere cel puțin 2.000 de jetoane (ai 1.000).")]
    [InlineData(0, 2000, "Masa de nivel Mediu se deschide la nivelul 5 (ești la nivelul 1).")]
    public void A_closed_level_says_what_is_lacking(int xp, int chips, string hint) =>
        Assert.Equal(hint, TableLevels.LockedHint(1, new PlayerProfile { Xp = xp, Chips = chips }));

    [Fact]
    public void Start_lowers_a_closed_level_and_remembers_the_mode()
    {
        using var game = new GameFixture().Start();
        game.Run("call TestSetup", "call TestPickMode 1", "wait 0.5", "click START", "until TestPractice");
        Assert.Equal(BotDifficulty.Usor, game.Table.dificultateBoti);

        game.Restart();
        game.Call("TestSetup");
        Assert.Equal(TableModes.Computer, game.Table.hud.SetupMode);
    }

    [Fact]
    public void The_names_of_real_players_are_remembered()
    {
        using var game = new GameFixture().Start();
        // Of these three entries only one is counted, and it is reported as "Ana" although it came
        // in capitals.
        game.Table.TakeBotNames(new SyncResponse { BotNamesTaken = ["ANA", "", "Nimeni"] });
        game.Restart();

        Assert.StartsWith("luate 1 din 36: Ana |", game.Call("TestBotNames"));
    }

    private static List<BotSeating.Opponent> Seat(int seed, BotDifficulty level, string[] taken, params string[] offered)
    {
        var seating = new BotSeating(new SeededRandom(seed), 3, " IOANĂ ", "avatar_domn", taken);
        // A seat beyond the offered names gets null, which leaves the choice to BotSeating. The
        // seats are filled in order, 0 to 2.
        return [.. Enumerable.Range(0, 3).Select(seat => seating.Next(level, offered.ElementAtOrDefault(seat)))];
    }
}
