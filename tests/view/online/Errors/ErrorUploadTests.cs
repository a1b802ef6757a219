/*
 * Raises errors in a running game and reads back the reports that reached the test peer. PeerGame
 * owns both the peer and the game, so disposing of it ends the two together. Reports asks the peer
 * anew at each use, one report to a line, and is therefore read only after a wait for the upload.
 */
namespace Vano.View.Tests;

/// <summary>The upload against the test peer, on a clock that steps: its waits of seconds pass in a moment.</summary>
public sealed class ErrorUploadTests : IDisposable
{
    private readonly PeerGame play = new(player: new PlayerProfile { Name = "Ana" }, instant: true);

    private readonly PeerProcess peer;
    private readonly GameFixture game;

    public ErrorUploadTests() => (peer, game) = (play.Peer, play.Game);

    private string[] Reports => peer.Control("services/reports").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_report_that_failed_goes_again_and_the_upload_ends_after_eight()
    {
        peer.Switch("ErrorsFail", true);
        game.Call("TestError", 0, "prima");
        game.Wait(20);
        Assert.Empty(Reports);

        // The error is not raised again: the report that arrives now is the one that failed
        // before.
        peer.Switch("ErrorsFail", false);
        game.UntilReal(game.Table.TestErrorsSent);
        var first = Json.Read<ErrorReport>(Reports[0])!;
        Assert.Equal(("Proba de eroare: prima", game.Table.profil.Key), (first.Items[0].M, first.Key));

        for (var i = 1; i <= 8; i++)
        {
            // The messages differ in letters because errors that differ only in their numbers
            // count as one kind.
            game.Call("TestError", 0, $"a {new string('x', i)}");
            // The first report is already sent, so i = 1 waits for 2 and i = 7 for 8; i = 8 raises
            // a ninth kind and still expects 8.
            var reports = Math.Min(i + 1, 8);
            game.UntilReal(() => game.Call("TestErrorsState").Contains($"rapoarte {reports}", StringComparison.Ordinal));
        }

        // Leaves time in which a ninth report could go out.
        game.Wait(30);
        Assert.Equal(8, Reports.Length);
        Assert.StartsWith("feluri 9, trimise 8", game.Call("TestErrorsState"));
    }

    [Fact]
    public void A_path_in_the_users_home_folder_reaches_the_server_without_the_folders_name()
    {
        var file = Path.Join(".local", "share", "VanoPolvek", "preferences.json");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        game.Call("TestError", 0, "nu s-a scris " + Path.Join(home, file));
        game.UntilReal(game.Table.TestErrorsSent);

        var sent = Json.Read<ErrorReport>(Reports[0])!;
        Assert.Equal("Proba de eroare: nu s-a scris " + Path.Join("~", file), sent.Items[0].M);
    }
}
