/*
 * Checks that a granted gift code is cleared from its field, but that a code typed while the first
 * was being checked is kept. The peer holds its answer until the test releases it, which leaves
 * time to type in between.
 */
namespace Vano.View.Tests;

public sealed class GiftCodeTests : IDisposable
{
    private const string Granted = "+500 de jetoane";

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public GiftCodeTests() => game = new GameFixture { Options = new() { Seed = 1, Server = peer.Address } }.Start();

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// With nothing typed since, the field is emptied and "codul" shows; with IARNA2026 typed, that
    /// stays. VARA2026 is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData("", "codul")]
    [InlineData("IARNA2026", "IARNA2026")]
    public void A_granted_code_leaves_the_field_to_a_code_typed_while_it_was_checked(string typedSince, string fieldShows)
    {
        var release = new TaskCompletionSource();
        peer.On("/api/cod", PeerReply.Answer(new CodeResponse { Ok = true, Text = Granted }) with { After = release.Task });
        game.Run("call TestCodeOpen", "wait 0.3", "click \"Cod de cadou\"", "type VARA2026", "key Enter");
        Assert.Equal("Se verifică…", game.Call("TestCodeMessage"));
        if (typedSince.Length > 0)
        {
            // Ctrl+A selects the code already sent, so the typing replaces it and is not added to
            // it.
            game.Run("click \"Cod de cadou\"", "key Ctrl+A", $"type {typedSince}");
        }

        release.SetResult();
        game.Until(game.Table.TestCodeIdle, 10f);

        Assert.Equal(Granted, game.Call("TestCodeMessage"));
        Assert.Contains(fieldShows, game.Texts);
        Assert.DoesNotContain("VARA2026", game.Texts);
    }
}
