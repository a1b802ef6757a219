/*
 * Turns the server's list into display text and keeps no state of its own. Rows serves the window:
 * it words each table through Row, cuts the result to RowCount and adds the line from Status.
 * Strip serves the menu with a single sentence and a flag. Both treat house tables apart from
 * those where people play, and player names pass through OutsideText.Insert before they enter a
 * text.
 */
namespace Vano.View;

/// <summary>The server's list of open tables, in the words of the window's rows and of the menu's strip.</summary>
internal static class TablesWording
{
    public const int RowCount = 5;
    private const string Apart = "   ·   ";

    /// <param name="maySit">Whether the player may sit at a table of that level.</param>
    public static TablesInfo Rows(TablesResponse? list, string? error, Func<int, bool> maySit)
    {
        // The error travels on only while no list has ever come; once there is one, its rows are
        // shown and a later error is left out.
        if (list is null)
        {
            return new TablesInfo { Error = error };
        }

        // Every table is worded before the cut, so the remainder can be counted: seven tables give
        // five rows and More = 2.
        var rows = list.Tables.Select(table => Row(table, maySit(TableLevels.Clamp(table.Level)))).ToList();
        return new TablesInfo
        {
            Loaded = true,
            Rows = [.. rows.Take(RowCount)],
            More = Math.Max(0, rows.Count - RowCount),
            Status = Status(list),
        };
    }

    private static TableRow Row(OpenTable table, bool maySit)
    {
        // Clamped first because the level comes from the server and is used as an index three
        // times below.
        var level = TableLevels.Clamp(table.Level);
        // The stake is mentioned only from 2 upwards; a stake of 3 adds "miză ×3", a stake of 1
        // adds nothing.
        var stake = Economy.TableStake[level] is >= 2 and var s ? $"{Apart}miză ×{s}" : "";
        var locked = $"Nivelul {Economy.TableMinLevel[level]}";
        var shared = new TableRow
        {
            Code = table.Code,
            Level = TableLevels.LevelNames[level].ToUpperInvariant(),
        };
        if (table.House)
        {
            return shared with
            {
                Names = "Masă deschisă",
                Details = $"{table.Seats} locuri{Apart}intri pe loc{stake}",
                Button = maySit ? "Intră" : locked,
                CanJoin = maySit,
                Now = true,
            };
        }

        var playing = table.State == "playing";
        var state = table.State switch
        {
            "lobby" => "caută jucători",
            "between" => "între runde",
            _ => $"runda {table.Round} în joc",
        };
        var held = table.Players.Count(p => p.Bot) switch
        {
            0 => "",
            1 => $"{Apart}un loc ținut de calculator",
            var n => $"{Apart}{n} locuri ținute de calculator",
        };
        // The button's text is chosen in order: the level needed, then full, then whether a round
        // is on. A full table above the player's level therefore shows the level. Watching does
        // not depend on maySit or on free seats, so a locked or full table can still be watched.
        return shared with
        {
            Names = OutsideText.Insert(string.Join(", ", table.Players.Where(p => !p.Bot).Select(p => p.Name))),
            Details = $"{table.Seats} locuri{Apart}{state}{held}{stake}",
            Button = !maySit ? locked : table.Free <= 0 ? "Plină" : playing ? "Intră după rundă" : "Intră",
            CanJoin = maySit && table.Free > 0,
            Now = !playing,
            CanWatch = playing && table.CanWatch,
        };
    }

    /// <summary>
    /// The order of the arms matters: people seeking a table come first, whatever the list holds.
    /// An empty list gets no text because the window shows its invitation then, and the last arm is
    /// left for lists made up of house tables alone.
    /// </summary>
    private static string Status(TablesResponse list) => list switch
    {
        { Seeking: > 0 } =>
            $"Caută o masă acum: {PeopleWord(list.Seeking)}{Apart}la o masă în rundă intri când se termină runda",
        _ when list.Tables.Any(t => !t.House) =>
            "Mese publice la care joacă oameni. La o masă în rundă intri când se termină runda; până atunci o poți privi.",
        { Tables.Length: 0 } => "",
        _ => "Alege o masă și intri pe loc. Locurile libere le ține calculatorul, până vin alți jucători.",
    };

    /// <summary>The main menu's one line about the open tables, and whether it shows people playing.</summary>
    public static (string Text, bool Live) Strip(TablesResponse? list, bool syncPaused)
    {
        // A missing list and an empty one are treated alike. While syncing is paused the text
        // makes no claim about who is playing.
        if (list is not { Tables.Length: > 0 })
        {
            return (syncPaused ? "Mese deschise" : "Mese deschise: nu joacă nimeni la o masă publică acum", false);
        }

        var people = list.Tables.Where(t => !t.House).ToList();
        // A table looking for players wins over any round in play, and the first such table in the
        // server's order is the one named.
        if (people.FirstOrDefault(t => t.State == "lobby") is { } lobby)
        {
            var first = lobby.Players.FirstOrDefault(p => !p.Bot)?.Name;
            var name = first is null ? "" : OutsideText.Insert(first);
            var level = TableLevels.LevelNames[TableLevels.Clamp(lobby.Level)];
            return ($"{name} caută o masă acum  ·  {level}, {lobby.Seats} locuri", true);
        }
        if (people.Count > 0)
        {
            // Bots are left out of the sum: two tables with three people and one person give "4
            // jucători joacă acum la 2 mese publice".
            var who = PeopleWord(people.Sum(t => t.Players.Count(p => !p.Bot)));
            var where = people.Count == 1 ? "o masă publică" : $"{people.Count} mese publice";
            // Raising the first letter matters for "un jucător"; a digit stays as it is.
            return (char.ToUpperInvariant(who[0]) + who[1..] + " joacă" + " acum la " + where, true);
        }

        // Reached only when no table has people, so the full length is the number of house tables.
        var house = list.Tables.Length;
        return ($"{house}{(house == 1 ? " masă deschisă" : " mese deschise")} acum  ·  intri pe loc", true);
    }

    public static string PeopleWord(int n) => n == 1 ? "un jucător" : $"{n} jucători";
}
