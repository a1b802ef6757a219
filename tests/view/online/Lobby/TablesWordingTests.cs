/*
 * Hands made-up table lists to TablesWording and checks the words that come back, with no game or
 * peer running. Rows takes a response, an error and a test of whether a level is open, and gives
 * the window's rows; Strip makes one line for the menu from the same kind of response. Names come
 * back as outside text, so they are compared through OutsideText.Plain.
 */
namespace Vano.View.Tests;

/// <summary>The server's list of open tables in the words of the window's rows and of the menu's strip.</summary>
public sealed class TablesWordingTests
{
    /// <summary>
    /// Radu is a bot: he is left out of the names and counted as the seat held by the computer.
    /// </summary>
    private static readonly RoomPlayer Ana = new() { Name = "Ana" }, Radu = new() { Name = "Radu", Bot = true };

    /// <summary>
    /// The table allows watching in all four cases, yet the row offers it only while a round is
    /// played. A free seat can be asked for during a round, but then Now is false, as the player
    /// gets in after it. Level 0 names no stake, level 1 gives ×2 and level 2 gives ×5.
    /// </summary>
    [Theory]
    [InlineData("lobby", 2, 0, "Intră", true, true, false, "4 locuri   ·   caută jucători   ·   un loc ținut de calculator")]
    [InlineData("playing", 0, 1, "Plină", false, false, true, "4 locuri   ·   runda 3 în joc   ·   un loc ținut de calculator   ·   miză ×2")]
    [InlineData("playing", 1, 2, "Intră după rundă", true, false, true, "4 locuri   ·   runda 3 în joc   ·   un loc ținut de calculator   ·   miză ×5")]
    [InlineData("between", 1, 2, "Intră", true, true, false, "4 locuri   ·   între runde   ·   un loc ținut de calculator   ·   miză ×5")]
    public void A_table_of_people_says_who_sits_there_and_how_to_join(
        string state, int free, int level, string button, bool canJoin, bool now, bool canWatch, string details)
    {
        var table = new OpenTable
        {
            Code = "AAAAA",
            State = state,
            Level = level,
            Seats = 4,
            Round = 3,
            Free = free,
            CanWatch = true,
            Players = [Ana, Radu],
        };

        var row = TablesWording.Rows(new TablesResponse { Ok = true, Tables = [table] }, null, _ => true).Rows![0];

        Assert.Equal((button, canJoin, now, canWatch, details), (row.Button, row.CanJoin, row.Now, row.CanWatch, row.Details));
        Assert.Equal("Ana", OutsideText.Plain(row.Names));
    }

    [Fact]
    public void Seven_tables_give_five_rows_and_two_more_and_a_locked_level_names_its_minimum()
    {
        var tables = Enumerable.Range(0, 7).Select(i => new OpenTable { Code = $"C{i}", House = true, Seats = 4, Level = 2 });

        // The level test answers false here, which turns the button into the level's minimum and
        // blocks joining. Seven tables fill the five rows and leave 7 - 5 = 2 for More.
        var info = TablesWording.Rows(new TablesResponse { Ok = true, Seeking = 1, Tables = [.. tables] }, null, _ => false);

        Assert.Equal((5, 2), (info.Rows!.Length, info.More));
        Assert.Equal(("Nivelul 10", false), (info.Rows[0].Button, info.Rows[0].CanJoin));
        Assert.Equal("Caută o masă acum: un jucător   ·   la o masă în rundă intri când se termină runda", info.Status);
    }

    [Fact]
    public void Without_a_list_the_error_shows_and_an_empty_list_has_no_status()
    {
        Assert.Equal("eroare", TablesWording.Rows(null, "eroare", _ => true).Error);
        // An empty list still counts as loaded, which tells it apart from a list that failed to
        // come.
        var empty = TablesWording.Rows(new TablesResponse { Ok = true }, null, _ => true);
        Assert.Equal(("", 0, true), (empty.Status, empty.Rows!.Length, empty.Loaded));
    }

    /// <summary>
    /// Only people count: Ana sits with a bot, so a table in play speaks of one player. A house
    /// table has nobody to name, so the strip counts tables instead.
    /// </summary>
    [Theory]
    [InlineData("lobby", false, "Ana caută o masă acum  ·  Ușor, 4 locuri", true)]
    [InlineData("playing", false, "Un jucător joacă acum la o masă publică", true)]
    [InlineData("lobby", true, "1 masă deschisă acum  ·  intri pe loc", true)]
    public void The_menu_strip_names_who_is_looking_or_playing(string state, bool house, string strip, bool live)
    {
        var table = new OpenTable { Code = "A", State = state, House = house, Seats = 4, Players = house ? [] : [Ana, Radu] };

        var (text, isLive) = TablesWording.Strip(new TablesResponse { Ok = true, Tables = [table] }, syncPaused: false);

        Assert.Equal((strip, live), (OutsideText.Plain(text), isLive));
    }

    [Fact]
    public void A_name_full_of_markup_stays_outside_text_in_the_row_and_the_strip()
    {
        var table = new OpenTable { Code = "A", State = "lobby", Seats = 2, Players = [new() { Name = "<color=#FF0000>Rău" }] };
        var list = new TablesResponse { Ok = true, Tables = [table] };

        Assert.True(OutsideText.IsMixed(TablesWording.Rows(list, null, _ => true).Rows![0].Names));
        // The angle brackets come out as ‹ and ›, so a name cannot open a colour tag in the strip.
        Assert.StartsWith("‹color=#FF0000›Rău caută", OutsideText.Plain(TablesWording.Strip(list, false).Text));
    }
}
