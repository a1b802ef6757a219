/*
 * Holds back the peer's answer to a sync so that a test can change the account or ask for more
 * while the request is under way. The constructor ties the reply to the release task, a test waits
 * until Sent shows the request, acts, and then completes the task. A TestAccount text ending in
 * True is taken as a sync still running, so the tests wait for that to pass before they look at
 * the results.
 */
namespace Vano.View.Tests;

/// <summary>Syncs whose answer comes late: after the account changed, or after more was asked of them.</summary>
public sealed class SyncInFlightTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource release = new();
    private readonly GameFixture game;

    public SyncInFlightTests()
    {
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        // Once the task is completed it stays so, and later replies are no longer held back.
        peer.On("/api/sync", PeerReply.Accepted with { After = release.Task });
    }

    private SyncRequest[] Sent => peer.Received<SyncRequest>("/api/sync");

    public void Dispose()
    {
        // A test may have released it already, and SetResult would throw the second time.
        // Completing it here also frees a request that a failed test left waiting.
        release.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void An_answer_for_the_account_that_was_left_is_dropped_whole()
    {
        var server = new PlayerProfile { Name = "Ion", Chips = 7 };
        // Every part of this answer would leave a trace if taken: Seq 99 would empty the queue,
        // LoggedOut would make a new guest, the profile would bring 7 chips and the operation
        // would raise LastOp.
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse
        {
            Ok = true,
            Seq = 99,
            LoggedOut = true,
            Profile = Json.Write(server),
            Ops = [new AdminOp { Id = 1, Kind = "chips_set" }],
        }) with
        { After = release.Task });
        game.StartAs(new PlayerProfile { Name = "Ana", Chips = 100 });
        game.Run("call TestBonus 0", "call TestBonusClaim");
        game.Until(() => Sent.Length == 1, 10f);
        // The first request is already with the peer, so this reply is for the syncs that follow
        // it.
        peer.On("/api/sync", PeerReply.Accepted);
        var queued = game.Call("TestQueue");
        // A changed id stands for a switch of account between the request and its answer.
        game.Table.profil.Id = "contul-altcuiva";

        release.SetResult();
        game.Until(() => !game.Table.TestAccount().EndsWith("True", StringComparison.Ordinal), 10f);

        Assert.Equal(queued, game.Call("TestQueue"));
        Assert.Equal(("contul-altcuiva", "Ana", 0), (game.Table.profil.Id, game.Table.profil.Name, game.Table.profil.LastOp));
        Assert.NotEqual(7, game.Table.profil.Chips);
    }

    [Fact]
    public void A_take_over_asked_for_during_a_sync_goes_with_the_next_and_only_until_that_one_is_answered()
    {
        game.StartAs(new PlayerProfile { Name = "Ana" });
        game.Until(() => Sent.Length == 1, 10f);
        game.Table.hud.OnBusyTake!();
        game.Call("TestSync");
        release.SetResult();
        game.Until(() => Sent.Length == 2 && !game.Table.TestAccount().EndsWith("True", StringComparison.Ordinal), 10f);
        game.Call("TestSync");
        game.Until(() => Sent.Length == 3, 10f);

        // The first sync, sent at launch, takes over by itself. The request made while it ran must
        // outlive its answer and go with the second, and is used up when that one is answered, so
        // the third is false.
        Assert.Equal([true, true, false], Sent.Select(request => request.Take));
        Assert.Equal([true, false, false], Sent.Select(request => request.Launch));
    }

    [Fact]
    public void Syncs_asked_for_while_one_runs_make_one_follow_up()
    {
        game.StartAs(new PlayerProfile { Name = "Ana" });
        game.Until(() => Sent.Length == 1, 10f);
        game.Run("call TestSync", "call TestSync", "call TestBonus 0", "call TestBonusClaim");
        release.SetResult();
        game.Until(() => Sent.Length == 2 && !game.Table.TestAccount().EndsWith("True", StringComparison.Ordinal), 10f);
        // Leaves time for a needless third sync to appear before the count is checked.
        game.Wait(0.5);

        Assert.Equal(2, Sent.Length);
        Assert.Single(Sent[1].Actions);
    }

    [Theory]
    [InlineData(200, "<html>{\"Ok\":tru", 0)]
    [InlineData(429, "", 1)]
    public void Sent_events_go_with_a_success_status_whatever_the_body_and_stay_after_a_failure(int status, string body, int left)
    {
        // Replaces the held reply, so this test needs no release. The first sync has to be over
        // before the claim, or the claim would not get a sync of its own.
        peer.On("/api/sync", new PeerReply(status, body));
        game.StartAs(new PlayerProfile { Name = "Ana" });
        game.Until(() => Sent.Length == 1 && !game.Table.TestAccount().EndsWith("True", StringComparison.Ordinal), 10f);
        game.Run("call TestBonus 0", "call TestBonusClaim");
        game.Until(() => Sent.Length == 2 && !game.Table.TestAccount().EndsWith("True", StringComparison.Ordinal), 10f);

        // The claim's own sync carries its line for the event log.
        Assert.Single(Sent[1].Actions);
        Assert.Single(Sent[1].Events);
        // The broken body under status 200 still clears the sent line, leaving 0, while the 429
        // keeps it for another try, leaving 1.
        Assert.Equal(left, game.Table.syncEvents.Count);
    }
}
