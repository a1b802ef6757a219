/*
 * Seats four bots at a VanoGame, lets them play until the round ends or the turn limit is reached,
 * and logs the outcome with the time taken. Move lines come from the game's own events, so
 * switching them off leaves only the final message.
 */
namespace Vano.Core;

/// <summary>Bot simulation: a developer's tool that plays one classic round between four bots and logs its course.</summary>
public sealed class SimulareBoti(
    int seed = SimulareBoti.DefaultSeed,
    BotDifficulty dificultate = BotDifficulty.Greu,
    bool afiseazaFiecareMutare = true)
{
    public const int DefaultSeed = 12345;

    private const int MaxTurns = 1000;

    private static readonly string[] Names = ["Ana", "Bogdan", "Dana", "Cristi"];

    /// <summary>Plays the round; <paramref name="clock"/> times the bots' thinking.</summary>
    public void Run(Action<string> log, TimeProvider clock)
    {
        var game = new VanoGame(Names, [.. Names.Select(_ => true)], seed);
        // Each bot gets its own seed, seed + 1 to seed + 4, so the four do not share one random
        // sequence, yet a run can be repeated from a single number.
        var bots = Names.Select((_, seat) => new BotPlayer(dificultate, seed + seat + 1)).ToList();
        if (afiseazaFiecareMutare)
        {
            game.TileDrawn += (seat, tile, fromRow) => log($"{Names[seat]} {(fromRow ? "ia din decart" : "trage")} {tile}");
            game.TileDiscarded += (seat, tile) => log($"{Names[seat]} aruncă {tile}");
        }

        var started = clock.GetTimestamp();
        var turns = 0;
        for (game.StartRound(0); game.Phase != TurnPhase.RoundOver && turns < MaxTurns; turns++)
        {
            bots[game.CurrentPlayerIndex].PlayTurn(game);
        }

        var milliseconds = (long)clock.GetElapsedTime(started).TotalMilliseconds;
        log($"{Outcome(game, turns)}\nTimp total de gândire al boților: {milliseconds} ms");
    }

    /// <summary>
    /// WinningMelds stays null both when the stock runs out and when MaxTurns stops the loop, so
    /// the two read alike here.
    /// </summary>
    private static string Outcome(VanoGame game, int turns) => game.WinningMelds is { } melds
        ? $"<b>{Names[game.WinnerIndex]} a închis</b> cu {game.ClosingTile} după {turns} mutări: {string.Join(' ', melds)} "
        : $"Runda s-a terminat fără câștigător după {turns} mutări.";
}
