/*
 * Sends two searches and lets the first one's answer arrive last, to check that the later search
 * keeps its results. The LoopbackPeer answers from whatever reply is set for the address, so the
 * test changes that reply between the searches and holds the first with a TaskCompletionSource.
 */
namespace Vano.View.Tests;

/// <summary>Two searches whose answers come back the other way round.</summary>
public sealed class SearchOrderTests : IDisposable
{
    private const string Friends = "/api/prieteni";

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public SearchOrderTests()
    {
        // The sync gets no answer, so it cannot add anything to what the searches bring.
        peer.On("/api/sync", PeerReply.Silence);
        peer.On(Friends, Finding());
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        game.StartAs(new PlayerProfile { Id = "me", Key = "key-me", User = "ilinca", Name = "Ilinca" });
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_results_of_a_search_that_answers_after_a_later_one_do_not_take_the_later_ones_place()
    {
        game.Call("TestSocialOpen");
        game.Until(() => game.Call("TestSocial") != "fara liste", 10f);
        game.Call("TestSocialTab", 2);

        var release = new TaskCompletionSource();
        peer.On(Friends, Finding("Ana Maria") with { After = release.Task });
        game.Call("TestSocialSearch", "Ana");
        // The first search must have reached the peer before the reply is changed, or it would be
        // given Ion's.
        game.Until(() => Searches() == 1, 10f);
        peer.On(Friends, Finding("Ion din Deal"));
        game.Call("TestSocialSearch", "Ion");
        game.Until(() => game.Texts.Contains("Ion din Deal"), 10f);

        release.SetResult();
        game.WaitReal(1);
        Assert.Contains("Ion din Deal", game.Texts);
        Assert.DoesNotContain("Ana Maria", game.Texts);
        // One found and none awaited: the late answer was taken off the waiting count without
        // touching the results.
        Assert.EndsWith("gasiti 1, cereri in asteptare 0", game.Call("TestSocial"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Called without names, it answers with an empty list, which is what the window's first fetch
    /// gets.
    /// </summary>
    private static PeerReply Finding(params string[] names) =>
        PeerReply.Answer(new SocialResponse { Ok = true, Found = [.. names.Select(name => new SocialPlayer { Name = name })] });

    private int Searches() => peer.Received<SocialRequest>(Friends).Count(request => request.Do == "search");
}
