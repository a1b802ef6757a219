/*
 * Checks the search for melds through one tile and the choice of a first lay-down, with results
 * compared as text and therefore in order.
 */
namespace Vano.Core.Tests;

public class MeldFinderTests
{
    /// <summary>
    /// The target need not be in the hand. A twin such as 5G' adds no second listing, and a joker
    /// as target finds nothing.
    /// </summary>
    [Theory]
    [InlineData("5G 5G' 5A JK", "5R", "5R 5G 5A | 5R 5G 5A JK | 5R 5G JK | 5R 5A JK")]
    [InlineData("2R 3R 12R 13R", "1R", "12R 13R 1R | 1R 2R 3R")]
    [InlineData("8R JK JK'", "5R", "")]
    [InlineData("7R JK", "5R", "5R JK 7R")]
    [InlineData("5R 6R", "JK", "")]
    public void Lists_the_melds_through_a_tile(string hand, string target, string melds) =>
        Assert.Equal(melds, Tiles.Text(MeldFinder.MeldsWith(Tiles.Parse(hand), Tiles.One(target))));

    /// <summary>
    /// One tile must remain to discard unless kept covers it: 15 + 30 = 45 points suffice, but the
    /// six tiles can all go down only with kept at 1. A tile in mustUse comes on top of the hand
    /// and has to be in a meld.
    /// </summary>
    [Theory]
    [InlineData("13G 13A 13N 5R 6R 7R 8R 2G 2A 2N", null, 0, "5R 6R 7R 8R | 13G 13A 13N")]
    [InlineData("13G 13A 13N 5R 6R 7R", null, 0, null)] // nothing left to discard
    [InlineData("13G 13A 13N 5R 6R 7R", null, 1, "5R 6R 7R | 13G 13A 13N")]
    [InlineData("1G 1A 1N 9R", null, 0, null)]
    [InlineData("13G 13A 5R 6R 7R 2N", "13N", 0, "13N 13G 13A | 5R 6R 7R")]
    [InlineData("13G 13A 5R 6R 7R", "13N", 0, null)]
    [InlineData("3G 3A 5R 6R 7R 2N", "3N", 0, null)]
    public void Picks_a_first_lay_down(string hand, string? mustUse, int kept, string? melds) => Assert.Equal(
        melds,
        Tiles.Text(MeldFinder.FindFirstLayDown(Tiles.Parse(hand), mustUse is null ? null : Tiles.One(mustUse), kept)));
}
