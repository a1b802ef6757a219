/*
 * Tests the rename dialog against a loopback server that must approve each name. Submit opens the
 * dialog and hands over to Retype, which types and presses the button, and AwaitAnswer waits until
 * the checking text is gone. Some tests hold the server's answer back with a task, so that chips,
 * presses or a synced profile can change in between. The button's words are part of the checks,
 * since a click names the price that the dialog must be showing.
 */
namespace Vano.View.Tests;

public sealed class RenameTests : IDisposable
{
    private const string NamePath = "/api/name";
    private const string Checking = "Se verifică dacă numele e liber…";
    private const string NoAnswer = "Numele nu s-a putut verifica: e nevoie de internet. Încearcă din nou.";

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public RenameTests() => game = new GameFixture { Options = new() { Seed = 1, Server = peer.Address } }.Start();

    private PlayerProfile Profile => game.Table.profil;

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_first_name_is_free_and_the_second_is_paid_for()
    {
        peer.On(NamePath, PeerReply.Accepted);

        Submit(" Ana  Maria", "Schimbă gratuit");
        AwaitAnswer();

        // The name travels as typed, and the extra spaces are removed only in the profile.
        var request = Assert.Single(peer.Received<SyncRequest>(NamePath));
        Assert.Equal((Profile.Id, Profile.Key, " Ana  Maria"), (request.Id, request.Key, request.Name));
        Assert.NotEmpty(request.Key);
        Assert.Equal(("Ana Maria", 1000), (Profile.Name, Profile.Chips));
        Assert.DoesNotContain("Numele tău", game.Texts);

        // The free change is used up, so this one costs 200: 1000 - 200 = 800, read after a
        // restart to show that it was stored.
        Submit("Ilinca", "Schimbă  (−200)");
        AwaitAnswer();
        game.Restart();

        Assert.Equal(("Ilinca", 800), (Profile.Name, Profile.Chips));
    }

    [Fact]
    public void Every_failure_is_explained_and_changes_nothing()
    {
        (PeerReply Reply, string Hint)[] failures =
        [
            (PeerReply.Refusal("<size=90>Luat</size>"), "<size=90>Luat</size>"),
            (PeerReply.Refusal(), "Numele nu e liber. Alege altul."),
            (PeerReply.TooManyRequests, NoAnswer),
            (PeerReply.Garbage, NoAnswer),
            (PeerReply.Silence, NoAnswer),
        ];
        var name = Profile.Name;

        // Two letters are too few, and the dialog refuses them without asking the server. That is
        // why there is one more error sound than there are requests.
        Submit("Al", "Schimbă gratuit");
        Assert.Contains("Numele are între 3 și 12 caractere.", game.Texts);
        foreach (var (reply, hint) in failures)
        {
            peer.On(NamePath, reply);
            Submit("Ilinca", "Schimbă gratuit");
            AwaitAnswer();
            // The server's own words are shown with their tags as plain text, and a refusal
            // without words gets the default hint.
            Assert.Contains(hint, game.Texts);
        }

        Assert.Equal(failures.Length, peer.Received<SyncRequest>(NamePath).Length);
        Assert.Equal(failures.Length + 1, game.Sounds.Count(sound => sound.Contains("eroare")));
        // No change is counted, so the free one is still there after the failures.
        Assert.Equal((name, 0), (Profile.Name, Profile.NameChanges));
    }

    [Fact]
    public void A_press_during_the_check_is_ignored()
    {
        var release = new TaskCompletionSource();
        peer.On(NamePath, PeerReply.Accepted with { After = release.Task });

        // The answer is held back, so the second name is submitted while the first is being
        // checked. It must neither reach the server nor replace the first.
        Submit("Ilinca", "Schimbă gratuit");
        Submit("Smaranda", "Schimbă gratuit");
        Assert.Contains(Checking, game.Texts);
        release.SetResult();
        AwaitAnswer();

        Assert.Single(peer.Received<SyncRequest>(NamePath));
        Assert.Equal(("Ilinca", 1000), (Profile.Name, Profile.Chips));
    }

    [Fact]
    public void Chips_spent_during_the_check_leave_the_name_as_it_was()
    {
        var release = new TaskCompletionSource();
        peer.On(NamePath, PeerReply.Accepted with { After = release.Task });
        // Uses up the free change directly, so that the dialog asks for 200.
        Profile.ChangeName("Ilinca");

        Submit("Smaranda", "Schimbă  (−200)");
        // The server will accept, but the price is taken only when its answer arrives. By then 150
        // chips do not cover 200, so the name must stay.
        Profile.Chips = 150;
        release.SetResult();
        AwaitAnswer();

        Assert.Contains("Schimbarea costă 200 de jetoane, iar tu ai 150.", game.Texts);
        Assert.Equal("Ilinca", Profile.Name);
    }

    [Theory]
    [InlineData(false, "Schimbă gratuit", 1000)]
    [InlineData(true, "Schimbă  (−200)", 800)]
    public void A_name_that_the_servers_copy_brought_first_is_a_success_paid_once(bool renamedBefore, string button, int chips)
    {
        var release = new TaskCompletionSource();
        peer.On(NamePath, PeerReply.Accepted with { After = release.Task });
        if (renamedBefore)
        {
            Profile.ChangeName("Ilinca");
        }

        Submit("Smaranda", button);
        // The copy is made while the rename is pending, and the change is applied to it as the
        // server would have done. The sync then brings name, count and price before the held
        // answer.
        var server = Json.Read<PlayerProfile>(Json.Write(Profile))!;
        Assert.True(server.ChangeName("Smaranda"));
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        game.Run("call TestSync");
        game.Until(() => Profile.Name == "Smaranda", limitSeconds: 10f);
        // Counted before the release, so that only a sound caused by the late answer would show.
        var refusals = game.Sounds.Count(sound => sound.Contains("eroare"));
        release.SetResult();
        AwaitAnswer();

        Assert.DoesNotContain("Numele tău", game.Texts);
        Assert.Equal(refusals, game.Sounds.Count(sound => sound.Contains("eroare")));
        // The price is paid once, in the server's copy: 1000 - 200 = 800 for the second change.
        // Charging again at the late answer would leave 600.
        Assert.Equal(("Smaranda", chips, renamedBefore ? 2 : 1), (Profile.Name, Profile.Chips, Profile.NameChanges));
    }

    [Fact]
    public void A_rename_that_the_servers_copy_shows_was_made_after_all_makes_the_next_one_ask_its_price()
    {
        // An unreadable answer leaves the game believing that the rename failed, although the
        // synced copy will show it done.
        peer.On(NamePath, PeerReply.Garbage);
        Submit("Smaranda", "Schimbă gratuit");
        AwaitAnswer();
        Assert.Contains(NoAnswer, game.Texts);

        var server = Json.Read<PlayerProfile>(Json.Write(Profile))!;
        Assert.True(server.ChangeName("Smaranda"));
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, Profile = Json.Write(server) }));
        peer.On(NamePath, PeerReply.Accepted);
        game.Run("call TestSync");
        game.Until(() => Profile.Name == "Smaranda", limitSeconds: 10f);
        // Retype and not Submit, because the dialog must stay open with its outdated free button.
        // The press sends nothing and charges nothing: it only brings up the real price, which the
        // next press accepts.
        Retype("Ilinca", "Schimbă gratuit");

        Assert.Single(peer.Received<SyncRequest>(NamePath));
        Assert.Contains("Schimbă  (−200)", game.Texts);
        Assert.Equal(("Smaranda", 1000), (Profile.Name, Profile.Chips));

        Retype("Ilinca", "Schimbă  (−200)");
        AwaitAnswer();
        Assert.Equal(("Ilinca", 800), (Profile.Name, Profile.Chips));
    }

    private void Submit(string name, string button)
    {
        game.Run("call TestRenameOpen", "wait 0.2");
        Retype(name, button);
    }

    /// <summary>Types a name into the open dialog and presses its button.</summary>
    private void Retype(string name, string button) =>
        game.Run("click \"Camp text\"", "key Ctrl+A", $"type \"{name}\"", $"click \"{button}\"");

    /// <summary>
    /// The checking text is there only while an answer is awaited, so its absence marks the end,
    /// whether in success or failure.
    /// </summary>
    private void AwaitAnswer() => game.Until(() => !game.Texts.Contains(Checking), limitSeconds: 60f);
}
