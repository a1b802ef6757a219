/*
 * Counts the requests that reach /api/wait to see when the game opens a new wait, across a pause
 * and after instant answers. The peer is scripted before the game starts, and Waits reads what it
 * has received so far.
 */
using Vano.Desktop;
namespace Vano.View.Tests;

public sealed class AdminWaitPauseTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public AdminWaitPauseTests()
    {
        // An unanswered wait stays open, so the count grows here only when the game gives one up
        // and asks again.
        peer.On("/api/wait", PeerReply.Silence);
        peer.On("/api/sync", PeerReply.Accepted);
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
    }

    private int Waits => peer.Received<SyncRequest>("/api/wait").Length;

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void Going_to_the_background_drops_the_wait_and_coming_back_sends_a_new_one_at_once()
    {
        game.Pace = new FixedPace();
        game.Start();
        game.UntilReal(() => Waits == 1);
        game.Table.Pause(true);
        game.Wait(2);
        Assert.Equal(1, Waits);

        game.Table.Pause(false);
        game.UntilReal(() => Waits == 2, seconds: 2);
    }

    [Fact]
    public void An_instant_answer_without_news_is_not_asked_again_at_once()
    {
        peer.On("/api/wait", PeerReply.Refusal());
        game.Pace = new FixedPace();
        game.Start();
        // Three gaps follow the first wait, so the fourth comes no sooner than 3 + 3 × 2 = 9 s.
        game.UntilReal(() => Waits >= 4);

        // The first goes out 3 s after the start, and each of the next at least 2 s after the one before.
        Assert.True(game.Host.Clock.RealTime >= 9, $"four waits by {game.Host.Clock.RealTime} s");
    }
}
