/*
 * Lets tests write moves and read events as short texts. Play and Refusal both start a recording
 * and pass each move to Try, which parses it and calls the matching method of the game. Play
 * demands success and returns the events; Refusal demands failure, an unchanged state and no
 * events. Because the state is compared as JSON, a change in any saved field is noticed.
 */
using System.Globalization;

namespace Vano.Core.Tests;

/// <summary>Moves written as text, such as "take 2: 5R 6R 7R" or "close 9N: 5G 6G 7G'", and the events that they raise.</summary>
internal static class Moves
{
    /// <summary>
    /// The place in the array is the seat, so Radu is seat 1; tests take the first two or four
    /// names as needed.
    /// </summary>
    public static readonly string[] Names = ["Ana", "Radu", "Zoe", "Teo"];

    /// <summary>Makes moves that must be accepted, and returns the events they raised.</summary>
    public static string Play(this PolvekGame game, params string[] moves)
    {
        var events = game.Record();
        foreach (var move in moves)
        {
            Assert.True(game.Try(move, out var error), $"{move}: {error}");
        }

        return string.Join(", ", events);
    }

    /// <summary>Tries a move that must be refused without leaving a trace, and returns the reason.</summary>
    public static string? Refusal(this PolvekGame game, string move)
    {
        // Both are taken before the move, since afterwards there would be nothing to compare with.
        var (before, events) = (game.Dump(), game.Record());
        Assert.False(game.Try(move, out var error), move);
        Assert.Equal(before, game.Dump());
        Assert.Empty(events);
        return error;
    }

    public static string Dump(this PolvekGame game) => Json.Write(game.SaveState(-1));

    /// <summary>
    /// Returns a live list that goes on growing while the game is played. The handlers are never
    /// removed, but each call fills a list of its own, so several recordings do not disturb one
    /// another.
    /// </summary>
    public static List<string> Record(this PolvekGame game)
    {
        var events = new List<string>();
        game.TurnStarted += seat => events.Add($"turn {seat}");
        game.TileDrawn += (seat, _) => events.Add($"drawn {seat}");
        game.RowTaken += (_, from, tiles) => events.Add($"taken {from}: {Tiles.Text(tiles)}");
        game.MeldLaid += (_, meld) => events.Add($"laid {Tiles.Text(meld.Tiles)}");
        game.TileAdded += (_, meld, tile, index) => events.Add($"added {tile} to {meld.Id} at {index}");
        game.JokerReplaced += (_, meld, placed, _) => events.Add($"swapped {Tiles.Text(placed)} into {meld.Id}");
        game.AtuClaimed += seat => events.Add($"claimed {seat}");
        // A tile's own text leaves out the mark of the second copy, which Tiles.Text adds: the atu
        // 7G' appears here as 7G but in a laid meld as 7G'.
        game.AtuTaken += (_, atu) => events.Add($"atu {atu}");
        game.TileDiscarded += (_, tile) => events.Add($"discarded {tile}");
        game.RoundEnded += winner => events.Add($"ended {winner}");
        game.RoundRefused += seat => events.Add($"refused {seat}");
        game.StockReshuffled += () => events.Add("reshuffled");
        return events;
    }

    private static bool Try(this PolvekGame game, string move, out string? error)
    {
        error = null;
        var halves = move.Split(':');
        // What follows the colon is read as melds; add and swap use just the first tile of the
        // first one.
        var melds = Tiles.Melds(halves.ElementAtOrDefault(1) ?? "");
        // The verb and the number of arguments must both match, so a misspelt move throws and
        // cannot pass for a refusal.
        return halves[0].Split(' ') switch
        {
            ["draw"] => game.DrawFromPile(),
            ["take", var index] => game.TakeFromRow(Number(index), melds, out error),
            ["lay"] => game.LayDown(melds, out error),
            ["add", var meld] => game.AddToMeld(Number(meld), melds[0][0], out error),
            ["swap", var meld] => game.ReplaceJoker(Number(meld), melds[0][0], out error),
            ["discard", var tile] => game.Discard(Tiles.One(tile), out error),
            ["claim"] => game.ClaimAtu(out error),
            ["close", var tile] => game.CloseWithAtu(melds, Tiles.One(tile), out error),
            ["refuse"] => game.RefuseRound(out error),
            _ => throw new ArgumentException($"No such move: {move}"),
        };
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
