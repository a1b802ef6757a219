/*
 * Keeps the list of open tables current and turns a press on one of them into a seat request.
 * TablesTick starts TablesRoutine once the interval has passed; the routine stores the outcome in
 * openTables and tablesError, then redraws the menu strip and, if it is open, the window.
 * OnTableJoin looks the code up in that same stored list, builds the table locally and leaves the
 * request to AskServerBots.
 */
namespace Vano.View;

// The open-tables lobby: the server's list, polled while the menu or the window shows it, and a listed table's join.
public sealed partial class MasaVano
{
    private const string TablesFailed = "Lista meselor nu s-a putut încărca: e nevoie de internet.";
    private const float TablesPollWindow = 3f;
    private const float TablesPollMenu = 7f;
    private const int TablesProto = 6;

    /// <summary>A start time so far back that the next poll fetches at once.</summary>
    private const float TablesFetchNow = -100f;

    /// <summary>The last good list; never dropped, so a later failure keeps its rows.</summary>
    private TablesResponse? openTables;

    private string? tablesError;
    private double tablesAt = TablesFetchNow;
    private bool tablesBusy;

    private void TablesTick()
    {
        if (tablesBusy || syncPaused || sessionBusy || room is not null || Tutorial || adresaServer.Length == 0)
        {
            return;
        }

        // With neither the window nor the menu open the interval is never reached, so polling
        // rests. It runs from the start of a request: one sent at second 10 with the window open
        // is followed by the next at 13 at the earliest.
        var every = hud.TablesOpen ? TablesPollWindow : hud.MenuOpen ? TablesPollMenu : float.MaxValue;
        if (RealNow - tablesAt >= every)
        {
            StartTask(TablesRoutine());
        }
    }

    private IEnumerable<Wait> TablesRoutine()
    {
        (tablesBusy, tablesAt) = (true, RealNow);
        var request = SignedRequest();
        request.Proto = TablesProto;
        TablesResponse? answer;
        using (var call = Post(Service.Tables, request))
        {
            yield return call.Ended;
            answer = call.Read<TablesResponse>();
        }

        // Cleared before the answer is judged, so a failed fetch frees the tick as well; left set,
        // it would stop polling for good.
        tablesBusy = false;
        if (answer is { Ok: true })
        {
            (openTables, tablesError) = (answer, null);
        }
        else
        {
            tablesError = TablesFailed;
        }

        RefreshMenuTables();
        if (hud.TablesOpen)
        {
            hud.ShowTables(TablesNow());
        }
    }

    private TablesInfo TablesNow() =>
        TablesWording.Rows(openTables, tablesError, level => toateNiveleleDeschise || profil.CanSitAt(level));

    private void RefreshMenuTables()
    {
        var (text, live) = TablesWording.Strip(openTables, syncPaused);
        hud.SetMenuTables(text, live);
    }

    private void OnOpenTables()
    {
        if (room is not null || botsWaiting)
        {
            return;
        }

        if (adresaServer.Length == 0)
        {
            // With no server there is nothing to wait for: the list has failed.
            tablesError = TablesFailed;
        }
        hud.ShowTables(TablesNow());
        // The stored rows are shown at once, and the next tick that may poll refreshes them
        // without waiting out the interval.
        tablesAt = TablesFetchNow;
    }

    private void OnTableJoin(string code)
    {
        if (room is not null || botsWaiting || openTables?.Tables.FirstOrDefault(t => t.Code == code) is not { } table)
        {
            return;
        }
        if (!ServerPossible)
        {
            hud.ShowToast("MESE DESCHISE", "E nevoie de legătura cu serverul");
            return;
        }

        hud.HideTables();
        dificultateBoti = (BotDifficulty)TableLevels.Clamp(table.Level);
        // Set only for the BuildTable call and cleared right after, so a table built later does
        // not take over these names.
        seatNames = table.House ? [.. table.Players.Select(p => p.Name)] : null;
        BuildTable(Math.Clamp(table.Seats, TableSeats.Fewest, TableSeats.Most), null);
        seatNames = null;
        arenaEndTitle = null;
        // Comes last because the request is filled from the built table: its seat count, level and
        // opponents' names.
        AskServerBots(TableModes.Public, code);
    }
}
