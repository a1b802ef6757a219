/*
 * Checks the guide's pages in a running game and the splitting of a drawn row into its items. The
 * first test turns the pages with the buttons a player would use, and the second calls the parser
 * alone.
 */
namespace Vano.View.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_is_read_from_its_first_page_to_its_last()
    {
        using var game = new GameFixture { Size = new(1280, 720) }.Start();
        game.Click("Cum se joacă");
        Assert.DoesNotContain("Înapoi", game.Texts);
        for (var page = 1; page <= 9; page++)
        {
            Assert.Contains($"{page} din 9", game.Texts);
            game.Node("Ghid")!.AssertAllTextFits();
            game.Click(page < 9 ? "Continuă" : "Am înțeles");
        }
        Assert.False(game.Table.hud.GuideOpen);

        // Page 99 lies beyond the nine there are, and one step back from it must still lead to a
        // page with a drawing.
        game.Call("TestGuide", 99);
        game.Click("Înapoi");
        Assert.Equal(
            ["Piesa J", "Semn", "Despartitor", "Piesa 1r", "Semn"],
            game.Node("Ghid/Panou/Tava/Desen")!.Children.Select(node => node.Name));
    }

    /// <summary>
    /// Tiles and dividers stand alone, while neighbouring words are joined by single spaces. 7x and
    /// 100r are therefore words, and 7r is a tile.
    /// </summary>
    [Theory]
    [InlineData("5g J 11n = 15 p   |   9n", "5g,J,11n,= 15 p,|,9n")]
    [InlineData("TRAGI  ›  ARUNCI", "TRAGI › ARUNCI")]
    [InlineData("7x an 100r 7r", "7x an 100r,7r")] // only a short number with an ink's letter is a tile
    public void A_row_is_cut_into_tiles_dividers_and_runs_of_words(string row, string items) =>
        Assert.Equal(items, string.Join(',', GuideItem.Parse(row).Select(item => item.Text)));
}
