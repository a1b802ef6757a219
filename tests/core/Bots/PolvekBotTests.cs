/*
 * Tests the bot against the Polvek rules, over whole rounds and from hand-built positions. The
 * position tests load a small hand and table into a game and pass it to Turn, which records the
 * game's events while a new bot plays one turn; the joined event text is then compared with the
 * expected moves. The long test keeps one game and one bot through twelve rounds and calls
 * AssertSound after each half of a move, so a tile lost by either half is caught at once.
 */
using static Vano.Core.BotDifficulty;

namespace Vano.Core.Tests;

public class PolvekBotTests
{
    private const int MaxCallsPerRound = 5000;

    /// <summary>
    /// Crosses three table sizes with all values of the enum, so a difficulty added later is tested
    /// without a change here.
    /// </summary>
    public static IEnumerable<object[]> Tables =>
        from seats in new[] { 2, 3, 4 } from level in Enum.GetValues<BotDifficulty>() select new object[] { seats, level };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Rounds_end_with_every_tile_in_one_place_after_each_move(int seats, BotDifficulty level)
    {
        var game = new PolvekGame(Moves.Names[..seats], null, seats);
        var bot = new PolvekBot(level, 3);
        var closed = 0;
        for (var round = 0; round < 12; round++)
        {
            game.StartRound(round % seats);
            // The count restarts with each round and turns a bot that makes no progress into a
            // failure instead of an endless loop. One pass need not finish a turn, and both bot
            // calls are made whatever the phase is.
            for (var calls = 0; game.Phase != PolvekPhase.RoundOver; calls++)
            {
                Assert.True(calls < MaxCallsPerRound, "The round is stuck.");
                bot.PlayDrawPhase(game);
                AssertSound(game);
                bot.PlayStep(game);
                AssertSound(game);
            }

            // A negative WinnerIndex means the round ended with nobody closing.
            closed += game.WinnerIndex >= 0 ? 1 : 0;
        }

        Assert.InRange(closed, 9, 12);
    }

    /// <summary>
    /// In the first case 8A extends the run at index 3 and the joker is left to close with. In the
    /// last, 6R frees the joker from 5R JK 7R, the joker goes back on the end of the run, and 9N
    /// closes. The same four-tile run makes Usor lay 1A 2A 3A but Greu lay 2A 3A 4A, which keeps 1A
    /// for the close.
    /// </summary>
    [Theory]
    [InlineData(Greu, "JK 8A", "5A 6A 7A", "added 8A to 0 at 3, ended 0", "JK")]
    [InlineData(Mediu, "1A 8A", "2A 3A 4A | 8G 8R 8N", "added 8A to 1 at 3, ended 0", "1A")]
    [InlineData(Usor, "1A 2A 3A 4A", "", "laid 1A 2A 3A, ended 0", "4A")]
    [InlineData(Greu, "1A 2A 3A 4A", "", "laid 2A 3A 4A, ended 0", "1A")]
    [InlineData(Greu, "6R 9N", "5R JK 7R", "swapped 6R into 0, added JK to 0 at 3, ended 0", "9N")]
    public void Closes_holding_back_a_multiplier(BotDifficulty level, string hand, string table, string moves, string closing)
    {
        var game = new Position(hand) { Table = table }.Load();

        Assert.Equal(moves, Turn(level, game));
        Assert.Equal(Tiles.One(closing), game.ClosingTile);
    }

    [Fact]
    public void The_look_ahead_works_on_a_copy_with_hidden_tiles()
    {
        var copy = new Position("1A 2A 3A 4A").Load().CopyFor(0);

        // The other seat's tiles are masked in the copy, yet the bot must choose the same move as
        // it does on the full game.
        Assert.All(copy.Players[1].Hand, tile => Assert.True(PolvekGame.IsHidden(tile)));
        Assert.Equal("laid 2A 3A 4A, ended 0", Turn(Greu, copy));
    }

    /// <summary>
    /// The whole event text is compared, so a tile added to the table before the discard would fail
    /// the case. Adding 8A to the first hand changes the discard from 8R to 1G.
    /// </summary>
    [Theory]
    [InlineData("1G 7R 8R", "discarded 8R")]
    [InlineData("1G 7R 8R 8A", "discarded 1G")]
    [InlineData("JK 2G 6R 13A", "discarded 13A")] // and the joker is not spent on the table's run
    public void Near_the_end_aces_and_jokers_are_kept(string hand, string move) =>
        Assert.Equal($"{move}, turn 1", Turn(Greu, new Position(hand) { Table = "3N 4N 5N" }.Load()));

    /// <summary>
    /// 7R completes 5R 6R, and the number after "taken" is its index in the row, counted from 0.
    /// With two tiles lying after it Greu still takes it and Mediu draws; with one after it Mediu
    /// takes it too.
    /// </summary>
    [Theory]
    [InlineData(Greu, "2G 7R 9N 11A", "taken 1")]
    [InlineData(Mediu, "2G 7R 9N 11A", "drawn")]
    [InlineData(Mediu, "2G 7R 9N", "taken 1")]
    [InlineData(Greu, "7R 9N", "drawn")]
    public void Stronger_bots_look_further_back_in_the_row(BotDifficulty level, string row, string move) =>
        Assert.StartsWith(move, Turn(level, new Position("5R 6R 13N") { Phase = PolvekPhase.Draw, Row = row }.Load()));

    /// <summary>
    /// Three pairs alone are refused. Adding 9R and 10R makes the run 8R 9R 10R, and the hand is
    /// played.
    /// </summary>
    [Theory]
    [InlineData("3G 3G' 5A 5A' 8R 8R'", true)]
    [InlineData("3G 3G' 5A 5A' 8R 8R' 9R 10R", false)]
    public void Doubles_are_refused_only_without_a_meld(string hand, bool refuses) =>
        Assert.Equal(refuses, Turn(Mediu, new Position(hand) { Laid = false, Turns = 0 }.Load()) == "refused 0");

    [Theory]
    [InlineData(Mediu, true)]
    [InlineData(Usor, false)]
    public void An_easy_bot_overlooks_the_atu(BotDifficulty level, bool takes) =>
        Assert.Equal(takes, Turn(level, new Position("5G 6G 13N") { Phase = PolvekPhase.Draw }.Load()).StartsWith("atu"));

    private static string Turn(BotDifficulty level, PolvekGame game)
    {
        // Recording has to start before the turn, and the events are joined after it, once the
        // turn has filled the collection.
        var events = game.Record();
        new PolvekBot(level, 1).PlayTurn(game);
        return string.Join(", ", events);
    }

    private static void AssertSound(PolvekGame game)
    {
        Tile?[] everywhere =
        [
            game.Atu,
            game.ClosingTile,
            .. game.DrawPile,
            .. game.DiscardRow,
            .. game.Players.SelectMany(player => player.Hand),
            .. game.TableMelds.SelectMany(meld => meld.Tiles),
        ];
        // Sorted ids must equal the full range from 0, so a missing tile and a duplicated one both
        // fail. OfType drops the atu and the closing tile when they are null.
        Assert.Equal(Enumerable.Range(0, TileSet.TileCount), everywhere.OfType<Tile>().Ids().Order());
        // The type is worked out again from the tiles, which catches a meld whose stored type went
        // stale after a tile was added or swapped.
        Assert.All(game.TableMelds, meld => Assert.True(MeldValidator.TryGetType(meld.Tiles, out var type) && type == meld.Type));
    }
}
