namespace Vano.View.Tests;

/// <summary>What a change of identity keeps on the disk and takes along to the next account.</summary>
public sealed class IdentityChangeTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public IdentityChangeTests()
    {
        peer.On("/api/sync", PeerReply.Silence);
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        game.StartAs(new PlayerProfile { Name = "Ana" });
        game.Run("call TestBonus 0", "call TestBonusClaim");
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData("log-in")]
    [InlineData("log-out")]
    public void The_new_identity_and_its_queue_reach_the_disk_in_one_write_and_no_event_of_the_last_goes_along(string change)
    {
        var (id, writes) = (game.Table.profil.Id, game.Host.Preferences.Writes);
        if (change == "log-in")
        {
            peer.On("/api/cont/intra", PeerReply.Answer(new SyncResponse { Ok = true, Text = "cont-nou" }));
            game.Run("call TestAccountOpen", "call TestAccountLogin ana secret1", "call TestConfirmYes");
            game.Until(() => game.Table.profil.Id == "cont-nou", 10f);
        }
        else
        {
            game.Table.HandOut(new SyncResponse { Ok = true, LoggedOut = true });
        }

        Assert.NotEqual(id, game.Table.profil.Id);
        Assert.Equal(writes + 1, game.Host.Preferences.Writes);
        var disk = new Preferences(game.DataFolder);
        Assert.Equal(Json.Write(game.Table.profil), disk.GetText(ProfilLocal.StorageKey));
        Assert.Empty(Json.Read<ActionQueue>(disk.GetText("vano.actiuni"))!.List);
        Assert.Empty(game.Table.syncEvents);
    }

    [Theory]
    [InlineData("/api/name")]
    [InlineData("/api/clasament")]
    [InlineData("/api/cont/mail/cod")]
    public void An_answer_asked_for_by_the_account_that_was_left_reaches_nothing_of_the_next(string path)
    {
        var release = new TaskCompletionSource();
        var answer = path switch
        {
            "/api/name" => PeerReply.Accepted,
            "/api/clasament" => PeerReply.Answer(new BoardResponse { Ok = true, Week = new() { Top = [new() { Name = "Ana", Me = true }], MyRank = 4 } }),
            _ => PeerReply.Answer(new SyncResponse { Ok = true, Text = "ana@exemplu.ro" }),
        };
        peer.On(path, answer with { After = release.Task });
        game.Run(path switch
        {
            "/api/name" => ["call TestRenameOpen", "wait 0.2", "click \"Camp text\"", "key Ctrl+A", "type Ilinca", "click \"Schimbă gratuit\""],
            "/api/clasament" => ["call TestBoard"],
            _ => ["call TestMailOpen 1", "wait 0.3", "call TestMailFill 123456 - -", "click \"Confirmă adresa\""],
        });

        game.Until(() => peer.Received<SyncRequest>(path).Length == 1, 10f);
        game.Table.HandOut(new SyncResponse { Ok = true, LoggedOut = true });
        var guest = Json.Write(game.Table.profil);
        release.SetResult();
        game.Wait(1);

        Assert.Equal(guest, Json.Write(game.Table.profil));
        Assert.Equal("gol", game.Call("TestBoardState"));
        Assert.DoesNotContain("Se verifică dacă numele e liber…", game.Texts);
        Assert.False(game.Table.hud.BoardOpen);
        Assert.DoesNotContain("Se verifică codul…", game.Texts);
    }
}
