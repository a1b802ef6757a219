/*
 * Checks how pop-ups for awards and a league rise take turns. They queue while the leaderboard is
 * open, appear one by one as each is dismissed, and stay back while the player is at a table.
 */
namespace Vano.View.Tests;

public sealed class AwardTests
{
    [Fact]
    public void Good_news_is_shown_one_piece_at_a_time()
    {
        using var game = new GameFixture().Start();
        game.Run("call TestBoard", "call TestAward 1 2 14000 8200", "call TestAward 0 0 1 1", "call TestAward 0 12 600 900");
        game.Run("call TestLeagueUp 9 1710", "wait 1");
        // Three awards were sent, but two wait. The league rise is not in this count and comes
        // after them.
        Assert.Equal("inchisa, la rand 2", game.Call("TestAwardState"));

        game.Run("call TestBoardClose", "wait 2");
        Assert.Contains("Porți medalia de argint a lunii lângă nume toată luna asta.", game.Texts);
        Assert.Contains("+14.000", game.Texts);

        game.Run("click Super!", "wait 2");
        Assert.Contains("Primii trei iau și o medalie, purtată lângă nume.", game.Texts);

        game.Run("click Super!", "wait 1");
        Assert.Contains("Ai urcat în Liga de Elită!", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("Dacă termini sezonul aici: 12.000 de jetoane și rama „"));

        game.Run("click Super!", "wait 1");
        Assert.DoesNotContain("Super!", game.Texts);
    }

    [Fact]
    public void Good_news_waits_for_the_menu()
    {
        using var game = new GameFixture().Start();

        // The round starts first, so the news arrives away from the menu and no pop-up button may
        // appear.
        game.Run("call TestStart 2 0", "call TestAward 0 1 5000 900", "call TestLeagueUp 1 1100", "wait 1");

        Assert.DoesNotContain("Super!", game.Texts);
    }
}
