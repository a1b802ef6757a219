/*
 * Proves two things about the link to the server: a full round survives fragmented, delayed
 * frames, and a goodbye reaches the server before the link closes. One test drives a whole game,
 * the other a bare ReteaVano link whose send task is held at a chosen moment. Both end by asking
 * the peer what it heard, because only the receiving side can show that the goodbye got out.
 */
namespace Vano.View.Tests;

/// <summary>The link itself, at the test peer: slow and fragmented frames, and a goodbye that leaves before the close.</summary>
public sealed class LinkTests
{
    [Fact]
    public void Messages_in_fragments_and_late_make_a_whole_round_and_a_goodbye_leaves_before_the_close()
    {
        using var play = new PeerGame();
        play.Peer.Switch("Fragment", true);
        play.Peer.Switch("DelayMs", 5);
        play.AtBotsTable();
        var game = play.Game;
        game.Run("until TestRoundOver", "until TestNetBetween");

        game.Call("TestNetLeave");

        // The heard texts come as one line in order of arrival, so a goodbye that got through
        // stands last.
        game.Until(() => play.Peer.Control("tables/heard").EndsWith("leave", StringComparison.Ordinal), 5f);
        Assert.Equal("fara masa", game.Call("TestNetState"));
    }

    [Fact]
    public void A_goodbye_queued_while_the_text_before_it_goes_out_still_leaves_before_the_close()
    {
        using var peer = new PeerProcess();
        using var sending = new ManualResetEventSlim();
        using var sent = new ManualResetEventSlim();
        // The send task is held once the first text has gone, just before it would look for a close.
        using var link = new ReteaVano(peer.Address)
        {
            QueueSent = () =>
            {
                // Both events stay set once they are set, so only the first text stops here; the
                // pass after the goodbye goes straight through.
                sent.Set();
                sending.Wait();
            },
        };
        link.Connect();
        Assert.True(SpinWait.SpinUntil(() => link.Connected, TimeSpan.FromSeconds(10)));

        link.Send(new ClientMessage { T = "seen" });
        Assert.True(sent.Wait(TimeSpan.FromSeconds(10)));
        // The goodbye and the close must both be asked for before sending is set. Released
        // earlier, the send task could find its queue empty, and the case would go untested.
        link.Send(new ClientMessage { T = "leave" });
        link.Close(afterSending: true);
        sending.Set();

        Assert.True(SpinWait.SpinUntil(() => peer.Control("tables/heard") == "seen leave", TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void A_public_table_gathers_its_players_and_deals_after_its_countdown()
    {
        using var play = new PeerGame();
        var game = play.Game;
        game.Call("TestPilot", 2);

        game.Call("TestQuick", 2, 0);

        game.Run("until TestQuickSearching", "wait 0.5");
        Assert.Contains("Se caută jucători", game.Texts);
        game.Run("until TestQuickPlaying");
    }

    [Fact]
    public void A_refused_return_to_a_table_of_bots_is_told_in_a_toast_of_its_own()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        play.Peer.Switch("RejoinError", "Masa nu mai există.");

        game.Restart();
        game.UntilShown("Erai în mijlocul unei runde");
        game.Click("Înapoi la masă");

        game.UntilShown("Masa nu mai există.");
        var toast = game.Node("Anunt")!.FindAll<TextGraphic>().Select(label => label.Text);
        Assert.Equal(["MASA CU BOȚI", "Masa nu mai există."], toast);
        Assert.Equal("nicio masa tinuta minte", game.Call("TestSavedTable"));
    }
}
