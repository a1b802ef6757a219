/*
 * Plays without a reachable server and checks what the player is given instead: a practice table
 * where a quick game was asked for, and a message fitting the entry where the menu needs the
 * connection.
 */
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
    [InlineData("Club", null, "Nu s-a putut face legătura: e nevoie de internet.")]
    [InlineData("Vezi turneul", null, "Nu s-a putut face legătura: e nevoie de internet.")]
    [InlineData("Vezi mesele", null, "Lista meselor nu s-a putut încărca: e nevoie de internet.")]
    [InlineData("Masă cu prietenii", "Creează masa",
        "Nu s-a putut face legătura cu serverul. Verifică internetul și încearcă din nou.")]
    public void Without_a_server_the_menu_says_what_could_not_be_had(string entry, string? then, string told)
    {
        using var game = new GameFixture().Start();
        game.Run("wait 2", $"click \"{entry}\"");
        // Only the friends' entry opens a further step, and its message comes after that second
        // click; the other entries report the failure straight away, so their row holds null.
        if (then is not null)
        {
            game.Run("wait 0.5", $"click \"{then}\"");
        }

        game.UntilShown(told);
    }
}
