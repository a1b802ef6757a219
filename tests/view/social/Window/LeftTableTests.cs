/*
 * Opens the invitation window from a waiting room, makes the table vanish in one of two ways, and
 * expects the window to stay open as a plain friends list. The game is told nothing directly: it
 * has to notice the loss by itself, which the wait on TestNetInRoom covers.
 */
namespace Vano.View.Tests;

/// <summary>The friends window opened from a friends' table's waiting room, once that table is gone.</summary>
public sealed class LeftTableTests
{
    [Theory]
    [InlineData(true)]  // the server stops
    [InlineData(false)] // the server closes the table
    public void A_table_that_is_gone_is_no_longer_offered_to_friends(bool serverStops)
    {
        var peer = new PeerProcess();
        // One case disposes the server midway, so this flag keeps the finally block from disposing
        // it twice.
        var stopped = false;
        try
        {
            peer.Player("ana", "Ana Maria");
            using var game = SocialPeerWorld.Game(peer);
            peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
            game.Run("wait 1", "call TestNetCreate 2 25", "until TestNetInRoom", "wait 0.5");
            game.Click("Cheamă prieteni");
            // The invitation must be seen first, or its absence at the end would prove nothing.
            game.Soon(() => game.Texts.Contains("Cheamă la masă"));

            if (serverStops)
            {
                stopped = true;
                peer.Dispose();
            }
            else
            {
                peer.Control($"tables/close?code={game.Table.room!.Code}");
            }
            game.Soon(() => game.Call("TestNetInRoom") == "false");
            game.Wait(0.5);

            Assert.True(game.Table.hud.SocialOpen);
            Assert.Contains("Prieteni", game.Texts);
            Assert.DoesNotContain("Cheamă prieteni la masă", game.Texts);
            Assert.DoesNotContain("Cheamă la masă", game.Texts);
        }
        finally
        {
            if (!stopped)
            {
                peer.Dispose();
            }
        }
    }
}
