/*
 * Checks tile numbering, sort order, meld types and points, the arranging and extending of melds,
 * and the first lay-down. Tiles.Parse turns short texts into tiles, a rule is called on them, and
 * the answer is compared as text, index or points. No state is shared between the tests.
 */
namespace Vano.Core.Tests;

public class MeldTests
{
    [Fact]
    public void Tile_ids_follow_the_wire_numbering()
    {
        var set = TileSet.CreateFullSet();

        Assert.Equal(Enumerable.Range(0, 106), set.Ids());
        // An id is 13 times the colour's place plus the number less one, and the second copy lies
        // 52 higher: 32 = 2 * 13 + 6 gives 7R, and 52 is 1G again.
        Assert.Equal("1G 1A 7R 13N 1G JK JK", string.Join(' ', new[] { 0, 13, 32, 51, 52, 104, 105 }.Select(id => set[id])));
    }

    [Fact]
    public void A_rack_sorts_by_colour_and_number_with_jokers_last() => Assert.Equal(
        "3G 9G 5R 5R' JK",
        Tiles.Text(Tiles.Parse("5R' JK 9G 5R 3G").Order(Comparer<Tile>.Create(Tile.CompareForSort))));

    /// <summary>
    /// Numbers 2 to 9 count 5 and 10 to 13 count 10. An ace counts 5 before the two, 10 after the
    /// king and 25 in a group. A joker counts as the tile it stands for, so 8R 9R JK gives 5 + 5 +
    /// 10 = 20.
    /// </summary>
    [Theory]
    [InlineData("5R 5A 5N", MeldType.Group, 15)]
    [InlineData("JK 1R 1A 1N", MeldType.Group, 100)]
    [InlineData("1R 2R JK", MeldType.Run, 15)]
    [InlineData("8R 9R JK", MeldType.Run, 20)]
    [InlineData("12R 13R 1R", MeldType.Run, 30)] // the ace may follow the king
    [InlineData("2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R 13R 1R", MeldType.Run, 90)]
    [InlineData("1R 2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R 13R 1R'", null, 0)]
    [InlineData("13R 1R 2R", null, 0)] // but a run never wraps
    [InlineData("JK 1R 2R", null, 0)] // and nothing stands below the ace
    [InlineData("7R 5R 6R", null, 0)]
    [InlineData("5R 6A 7R", null, 0)]
    [InlineData("5R 5R' 5A", null, 0)]
    [InlineData("5R 5A 5N 5G JK", null, 0)]
    [InlineData("5R JK JK'", null, 0)]
    [InlineData("5R 6R", null, 0)]
    public void Melds_have_a_type_and_points(string text, MeldType? type, int points)
    {
        var tiles = Tiles.Parse(text);

        Assert.Equal(type, MeldValidator.TryGetType(tiles, out var found) ? found : null);
        Assert.Equal(points, PolvekRules.MeldPoints(tiles));
    }

    /// <summary>
    /// A joker fills a gap if there is one and otherwise goes last, unless an ace already closes
    /// the run: 1R 13R JK has to become JK 13R 1R.
    /// </summary>
    [Theory]
    [InlineData("7R 5R 6R", "5R 6R 7R")]
    [InlineData("5N JK 5A", "5N JK 5A")]
    [InlineData("6R JK 5R", "5R 6R JK")]
    [InlineData("JK 7R 5R", "5R JK 7R")]
    [InlineData("1R 13R JK", "JK 13R 1R")]
    [InlineData("5R 9R JK", null)]
    [InlineData("5R JK 6R JK'", null)]
    public void Loose_tiles_are_arranged(string loose, string? arranged) =>
        Assert.Equal(arranged, Tiles.Text(MeldValidator.Arrange(Tiles.Parse(loose))));

    /// <summary>
    /// The result is -1 when the tile does not fit, and a joker that fits at both ends takes the
    /// later one.
    /// </summary>
    [Theory]
    [InlineData("5R 5A 5N", "5G", 3)]
    [InlineData("5R 5A 5N", "5R'", -1)]
    [InlineData("5R 5A 5N 5G", "JK", -1)]
    [InlineData("5R 6R 7R", "4R", 0)]
    [InlineData("5R 6R 7R", "JK", 3)]
    [InlineData("11R 12R 13R", "1R", 3)]
    [InlineData("11R 12R 13R 1R", "JK", 0)]
    public void A_tile_joins_a_meld_at_an_end(string meld, string tile, int index) =>
        Assert.Equal(index, PolvekGame.FindInsertIndex(Tiles.Parse(meld), Tiles.One(tile)));

    /// <summary>
    /// The points are reported even when the answer is no, and an invalid meld adds none: 2R 2A
    /// leaves the sum at 15 + 30 = 45.
    /// </summary>
    [Theory]
    [InlineData("7R 8R 9R 10R 11R 12R", true, 45)]
    [InlineData("8R 9R 10R 11R 12R", false, 40)]
    [InlineData("1R 1A 1N", false, 75)]
    [InlineData("10R 11R 12R 13R | 2R 2A 2N", true, 55)]
    [InlineData("7R 8R 9R 10R 11R 12R | 2R 2A", false, 45)]
    public void A_first_lay_down_needs_45_points_and_a_run(string melds, bool valid, int points) =>
        Assert.Equal((valid, points), (PolvekRules.IsValidFirstLayDown(Tiles.Melds(melds), out var sum), sum));
}
