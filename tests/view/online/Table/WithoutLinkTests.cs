using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class WithoutLinkTests
{
    [Fact]
    public void A_table_asked_of_an_unreachable_server_becomes_a_practice_table()
    {
        var options = new GameOptions { Seed = 1, Server = "ws://127.0.0.1:1/ws" };
        using var game = new GameFixture { Options = options, Pace = new FixedPace() }.Start();

        game.Call("TestQuick", 2, 0);

        game.UntilShown("JOC DE PLĂCERE");
        game.Run("until TestPractice");
    }

    [Theory]
    [InlineData("Masă cu prietenii")]
    [InlineData("Vezi mesele")]
    [InlineData("Prieteni")]
    [InlineData("Club")]
    [InlineData("Vezi turneul")]
    public void The_menu_says_that_there_is_no_connection(string entry)
    {
        using var game = new GameFixture().Start();
        game.Run("wait 2", $"click \"{entry}\"");

        game.UntilShown("Nu s-a putut face legătura: e nevoie de internet.");
    }
}
