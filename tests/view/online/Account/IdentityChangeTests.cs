/*
 * Changes the account while something of the last one is still pending, and checks that none of it
 * reaches the next. The constructor starts a game as Ana against a loopback peer that holds back
 * the launch's sync answer. LogInElsewhere lets that answer go, and the game turns to a new guest;
 * other tests enter an account through a log-in or link reply instead. Replies are held with After
 * and a TaskCompletionSource, so a test decides whether an answer lands before or after the
 * change. The checks then read the profile, the disk, the texts on screen and the requests the
 * peer received.
 */
namespace Vano.View.Tests;

/// <summary>What a change of identity keeps on the disk and takes along to the next account.</summary>
public sealed class IdentityChangeTests : IDisposable
{
    /// <summary>
    /// What the server tells of the last account: the masked address that its code went to, a code to link it, a gift granted
    /// to it.
    /// </summary>
    private const string LastAccounts = "b***@x***.ro";

    /// <summary>Words on screen that would tell of an answer for the last account, or of a check left running for good.</summary>
    private static readonly string[] Leftovers = ["Se verifică", LastAccounts, "Scrie codul pe celălalt dispozitiv"];

    /// <summary>
    /// Made before the game, which needs its address, and disposed after it, so the peer still
    /// stands while the game closes.
    /// </summary>
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    /// <summary>Lets the launch's sync answer that the account was opened with its password on another device.</summary>
    private readonly TaskCompletionSource openedElsewhere = new();

    public IdentityChangeTests()
    {
        // Registered before StartAs because the launch asks for a sync at once; the answer stays
        // back until openedElsewhere completes.
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, LoggedOut = true }) with { After = openedElsewhere.Task });
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        game.StartAs(new PlayerProfile { Name = "Ana" });
        // Claims a bonus as Ana before any change of identity, so that the account has done
        // something of its own before its queue is expected to be empty.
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
        // Both are taken before the change: the id to see that it differs, the write count to see
        // that it grows by exactly one.
        var (id, writes) = (game.Table.profil.Id, game.Host.Preferences.Writes);
        if (change == "log-in")
        {
            // The Text of a log-in answer becomes the id of the profile, which is what the Until
            // below waits for.
            peer.On("/api/cont/intra", PeerReply.Answer(new SyncResponse { Ok = true, Text = "cont-nou" }));
            game.Run("call TestAccountOpen", "call TestAccountLogin ana secret1", "call TestConfirmYes");
            game.Until(() => game.Table.profil.Id == "cont-nou", 10f);
        }
        else
        {
            LogInElsewhere();
        }

        Assert.NotEqual(id, game.Table.profil.Id);
        // Profile and queue saved one after the other would give writes + 2, and a stop between
        // them could leave the new profile with the last account's queue.
        Assert.Equal(writes + 1, game.Host.Preferences.Writes);
        // A second Preferences on the same folder reads what was really stored, not what the
        // running game holds in memory.
        var disk = new Preferences(game.DataFolder);
        Assert.Equal(Json.Write(game.Table.profil), disk.GetText(ProfilLocal.StorageKey));
        // The queue must be empty in both places: the stored one here, the one in memory on the
        // next line.
        Assert.Empty(Json.Read<ActionQueue>(disk.GetText("vano.actiuni"))!.List);
        Assert.Empty(game.Table.syncEvents);
    }

    [Theory]
    [InlineData("/api/name")]
    [InlineData("/api/clasament")]
    [InlineData("/api/cont/mail/cod")]
    [InlineData("/api/cont/mail")]
    [InlineData("/api/cont/nou")]
    [InlineData("/api/cont/sterge")]
    [InlineData("/api/link/new")]
    [InlineData("/api/cod")]
    public void An_answer_asked_for_by_the_account_that_was_left_reaches_nothing_of_the_next(string path)
    {
        var release = new TaskCompletionSource();
        var (answer, asking) = Asking(path);
        peer.On(path, answer with { After = release.Task });
        game.Run(asking);

        // The request has to be out under the last account before the change; otherwise the case
        // would test a request that was never sent.
        game.Until(() => peer.Received<SyncRequest>(path).Length == 1, 10f);
        LogInElsewhere();
        // Taken once the guest is in place and before the answer is released, so any field the
        // late answer touched shows up as a difference in the JSON.
        var guest = Json.Write(game.Table.profil);
        release.SetResult();
        // Gives the released answer time to arrive and be handled; without it the checks could
        // pass before anything had happened.
        game.Wait(1);

        Assert.Equal(guest, Json.Write(game.Table.profil));
        Assert.Equal("gol", game.Call("TestBoardState"));
        Assert.False(game.Table.hud.BoardOpen);
        Assert.DoesNotContain(game.Texts, text => Leftovers.Any(text.Contains));
    }

    [Fact]
    public void A_deletion_screen_left_open_across_a_change_of_identity_asks_again_for_the_account_that_plays_now()
    {
        game.Run("call TestDeleteOpen", "wait 0.3");
        LogInElsewhere();
        // The window was opened for Ana, so this press must not reach the confirmation: it only
        // turns the window to the guest. The second press below, made on the renewed window, does
        // lead to it.
        game.Run("call TestDelete -", "wait 0.3");

        Assert.DoesNotContain("Ștergi contul definitiv?", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith($"Jucătorul {game.Table.profil.Name} dispare", StringComparison.Ordinal));
        game.Run("call TestDelete -", "call TestConfirmYes");
        game.Until(() => peer.Received<SyncRequest>("/api/cont/sterge").Length == 1, 10f);
        Assert.Equal(game.Table.profil.Id, peer.Received<SyncRequest>("/api/cont/sterge")[0].Id);
    }

    [Theory]
    [InlineData("/api/cont/intra")]
    [InlineData("/api/link/use")]
    public void A_deletion_confirmed_after_another_account_was_entered_here_deletes_nothing_and_asks_again(string path)
    {
        // The log-in or link is confirmed first and its answer held, so the deletion's
        // confirmation is already on screen when the other account arrives.
        var release = new TaskCompletionSource();
        peer.On(path, Told("cont-intrat") with { After = release.Task });
        game.Run(path == "/api/link/use"
            ? ["call TestLinkOpen", "call TestLinkUse abc123", "call TestConfirmYes"]
            : ["call TestAccountOpen", "call TestAccountLogin ion secret1", "call TestConfirmYes"]);
        game.Until(() => peer.Received<SyncRequest>(path).Length == 1, 10f);
        game.Run("call TestDeleteOpen", "call TestDelete -", "wait 0.3");
        Assert.Contains("Ștergi contul definitiv?", game.Texts);

        release.SetResult();
        game.Until(() => game.Table.profil.Id == "cont-intrat", 10f);
        // The yes belongs to a question put to the account that was left: nothing may be sent, and
        // the deletion window stays open to ask again.
        game.Run("call TestConfirmYes", "wait 1");

        Assert.Empty(peer.Received<SyncRequest>("/api/cont/sterge"));
        Assert.Equal("cont-intrat", game.Table.profil.Id);
        Assert.True(game.Table.hud.DeleteOpen);
    }

    /// <summary>
    /// Each lastShown is a text that the last profile puts in that window, such as 123456 chips
    /// written "123.456", and the new guest's must not contain it.
    /// </summary>
    [Theory]
    [InlineData("TestShop", "123.456", "deletion")]
    [InlineData("TestProfileOpen", "123.456", "deletion")]
    [InlineData("TestMissions", "Ia 150", "deletion")]
    [InlineData("TestTryOn avatar_stea", "Costă 750 de jetoane; ai 123.456.", "deletion")]
    [InlineData("TestShop", "123.456", "logged out elsewhere")]
    [InlineData("TestProfileOpen", "Ana", "logged out elsewhere")]
    [InlineData("TestMissions", "Ia 150", "logged out elsewhere")]
    [InlineData("TestTryOn avatar_stea", "Ana", "logged out elsewhere")]
    public void A_window_left_open_as_the_account_leaves_shows_the_new_guests_profile(string open, string lastShown, string way)
    {
        var release = new TaskCompletionSource();
        peer.On("/api/cont/sterge", PeerReply.Accepted with { After = release.Task });
        game.Call("TestChips", 123456);
        // The mission is dated to the game's own day, so that its state counts for today when the
        // missions window is opened.
        var last = game.Table.profil;
        (last.MissionDay, last.Mission0) = (Economy.DayNumber(game.Date), 2);
        // The deletion is sent before the window under test opens, and its answer is held, so the
        // account leaves while that window is on screen.
        if (way == "deletion")
        {
            game.Run("call TestDeleteOpen", "call TestDelete -", "call TestConfirmYes");
            game.Until(() => peer.Received<SyncRequest>("/api/cont/sterge").Length == 1, 10f);
        }

        game.Run("call " + open, "wait 0.5");
        // Shows that the text was there to begin with; without this, its absence at the end would
        // prove nothing.
        Assert.Contains(lastShown, game.Texts);
        if (way == "deletion")
        {
            release.SetResult();
            game.Until(() => game.Table.profil != last, 10f);
        }
        else
        {
            LogInElsewhere();
        }

        game.Wait(0.5);
        Assert.DoesNotContain(lastShown, game.Texts);
    }

    /// <summary>The launch's sync, held until now, finds the account opened elsewhere; the syncs after it are never answered.</summary>
    private void LogInElsewhere()
    {
        // Callers can use this once per test: SetResult throws on a task that is already
        // completed.
        var left = game.Table.profil;
        // The launch's sync must have taken its held answer before the syncs after it are silenced; in a process's first game
        // it can still be on its way.
        game.Until(() => peer.Received<SyncRequest>("/api/sync").Length > 0, 10f);
        // With later syncs unanswered, no further sync reply can change the guest while the test
        // looks at it.
        peer.On("/api/sync", PeerReply.Silence);
        openedElsewhere.SetResult();
        game.Until(() => game.Table.profil != left, 10f);
    }

    /// <summary>
    /// Pairs a path's answer with the steps that make the game ask for it. Several answers carry
    /// LastAccounts, which the Leftovers check would find on screen. The address in
    /// "/api/cont/mail/cod" is not among the Leftovers, so there the comparison of the profile is
    /// what would catch it. The last arm serves "/api/link/new".
    /// </summary>
    private static (PeerReply Answer, string[] Asking) Asking(string path) => path switch
    {
        "/api/name" => (PeerReply.Accepted, ["call TestRenameOpen", "wait 0.2", "click \"Camp text\"", "key Ctrl+A", "type Ilinca", "click \"Schimbă gratuit\""]),
        "/api/clasament" => (PeerReply.Answer(new BoardResponse { Ok = true, Week = new() { Top = [new() { Name = "Ana", Me = true }], MyRank = 4 } }), ["call TestBoard"]),
        "/api/cont/mail/cod" => (Told("ana@exemplu.ro"), ["call TestMailOpen 1", "wait 0.3", "call TestMailFill 123456 - -", "click \"Confirmă adresa\""]),
        "/api/cont/mail" => (Told(LastAccounts), ["call TestMailOpen 0", "wait 0.3", "call TestMailFill ana@exemplu.ro - -", "click \"Trimite codul\""]),
        "/api/cont/nou" => (Told(""), ["call TestAccountOpen", "wait 0.3", "call TestAccountForm ana secret1 secret1"]),
        "/api/cont/sterge" => (Told(""), ["call TestDeleteOpen", "call TestDelete -", "call TestConfirmYes"]),
        "/api/cod" => (PeerReply.Answer(new CodeResponse { Ok = true, Text = LastAccounts }), ["call TestCodeOpen", "call TestCodeSend VARA2026"]),
        _ => (Told(LastAccounts), ["call TestLinkOpen", "call TestLinkNew"]),
    };

    private static PeerReply Told(string text) => PeerReply.Answer(new SyncResponse { Ok = true, Text = text });
}
