/*
 * Lets a caller drive and read the open-tables window without touching it. The text probes render
 * what TablesNow builds, so they report rows even while the window is shut. TestTablesShow
 * overwrites the stored list with made-up tables, which the other probes and the menu strip then
 * read until a fetched list replaces it.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestTables()
    {
        var info = TablesNow();
        if (!info.Loaded)
        {
            return "neîncărcat" + (info.Error is null ? "" : $" ({info.Error})");
        }

        var rows = info.Rows ?? [];
        return $"mese: {rows.Length} | {info.Status}"
            + string.Concat(rows.Select(row => $" || {row.Level}: {OutsideText.Plain(row.Names)} [{row.Button}] {row.Details}"));
    }

    public void TestTablesOpen() => OnOpenTables();

    public void TestTablesClose() => hud.HideTables();

    public string TestTableJoin(int index)
    {
        // The index counts shown rows from zero: a negative one, one past the last row, or a list
        // not yet loaded ends here.
        if (TablesNow().Rows?.ElementAtOrDefault(index) is not { } row)
        {
            return $"nu e nicio masă pe rândul {index}";
        }

        // The reply only says that the row existed; OnTableJoin may still return without asking,
        // for instance while a room is open.
        OnTableJoin(row.Code);
        return "cerut: " + OutsideText.Plain(row.Names);
    }

    public bool TestTablesLoaded() => openTables is { Tables.Length: > 0 };

    public bool TestQueued() => queuedRoom is not null;

    /// <summary>Shows the window as a list from the server would fill it: a lobby, a round in play, a full table, a house one.</summary>
    public void TestTablesShow()
    {
        RoomPlayer Person(string name) => new() { Name = name, Level = 12 };
        RoomPlayer Bot(string name) => new() { Name = name, Bot = true };
        (openTables, tablesError) = (new TablesResponse
        {
            Ok = true,
            Seeking = 2,
            Tables =
            [
                new() { Code = "AAAAA", State = "lobby", Level = 0, Seats = 4, Free = 2, Players = [Person("Ana"), Bot("Radu")] },
                new() { Code = "BBBBB", State = "playing", Level = 1, Seats = 3, Round = 2, Free = 1, CanWatch = true,
                    Players = [Person("Mihai"), Person("<b>Ioana</b>"), Bot("Sorin")] },
                new() { Code = "CCCCC", State = "between", Level = 2, Seats = 2, Free = 0, Players = [Person("Dana"), Person("Paul")] },
                new() { Code = "DDDDD", State = "lobby", Level = 0, Seats = 4, Free = 4, House = true },
            ],
        }, null);
        hud.ShowTables(TablesNow());
        RefreshMenuTables();
    }
}
