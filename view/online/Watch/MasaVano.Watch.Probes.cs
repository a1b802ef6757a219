/*
 * Starts a watch from a test and reports how it stands. One method picks a table and sends it
 * through OnTableWatch, the same path as a player's request; the others only read the shared watch
 * state. The yes-or-no checks are not opposites: while a request is unanswered, all of them are
 * false.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestTableWatch(int index)
    {
        if (openTables is null)
        {
            return "lista meselor nu e incarcata";
        }

        // The index counts within this filtered list, not within the tables as loaded; an index
        // outside it returns the number of matches.
        var codes = openTables.Tables.Where(t => t is { CanWatch: true, State: "playing", House: false }).Select(t => t.Code).ToList();
        if (index < 0 || index >= codes.Count)
        {
            return $"mese de privit: {codes.Count}";
        }

        OnTableWatch(codes[index]);
        return codes[index];
    }

    public bool TestWatching() => watching && room is not null && netRoundLive && !dealing && !RoundOver;

    public bool TestWatchRoundOver() => watching && room is not null && hud.RoundEndOpen;

    public bool TestNotWatching() => !watching && !watchAsking && room is null;

    public string TestWatchState()
    {
        if (!watching || room is not { } table)
        {
            return watchAsking ? "astept raspunsul serverului" : "nu privesc nicio masa";
        }

        var hands = game.Players.SelectMany(player => player.Hand).ToList();
        var hidden = hands.Count(PolvekGame.IsHidden);
        return $"privesc masa {table.Code} ({table.State}, runda {table.Round}), jucatori {string.Join(", ", names)}, "
            + $"la rand {game.CurrentPlayerIndex}, piese ascunse {hidden}, la vedere {hands.Count - hidden}, "
            + $"formatii {game.TableMelds.Count}, sir {game.DiscardRow.Count}, totaluri {string.Join('/', totals)}";
    }
}
