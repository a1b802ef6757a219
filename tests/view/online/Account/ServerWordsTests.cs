/*
 * Feeds text full of markup into the fields that the server fills and checks that the player sees
 * it as plain words. One test hands a sync answer straight to the table, the others let the peer
 * reply to a request that Ask sends and read the result through Hint. Both helpers choose by path,
 * so a new path in a theory needs a branch in each, or it falls to the gift code's. The last two
 * tests cover agreements that bring no account id, which must leave the profile's id as it was.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>What the server writes is shown as written, in every field that it fills, and breaks no screen.</summary>
public sealed class ServerWordsTests : IDisposable
{
    private const string Hostile = "<color=#FF0000><size=90>Ion</b> ‮ 🎲";
    /// <summary>
    /// Differs from Hostile only in its angle brackets: &lt; and &gt; turn into ‹ and ›, so the
    /// tags are read as text and everything else stays.
    /// </summary>
    private const string Shown = "‹color=#FF0000›‹size=90›Ion‹/b› ‮ 🎲";

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public ServerWordsTests() => game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_answers_words_show_as_written_in_toasts_the_banner_and_the_suspended_screen()
    {
        game.Pace = new FixedPace();
        game.StartAs(new PlayerProfile { Name = "Ana" });
        // The answers carry the game's own profile back, so the words around it are what is new.
        var profile = Json.Write(game.Table.profil);
        game.Table.HandOut(new SyncResponse
        {
            Ok = true,
            Profile = profile,
            Notes = [Hostile],
            News = [Hostile, Hostile],
            Ban = 90,
            BanText = Hostile,
            EventXp = 2,
            EventLeft = 600,
            EventTitle = Hostile,
        });
        game.Wait(0.3);

        Assert.Contains("Motivul: " + Shown, game.Texts);
        // The title is put in capitals as a whole, the letters of the tags included: "‹size=90›"
        // shows as "‹SIZE=90›".
        Assert.StartsWith(Shown.ToUpperInvariant() + "   ·   experiență ×2", game.Call("TestEvent"));
        game.Table.HandOut(new SyncResponse { Ok = true, Profile = profile });
        var toasts = game.PassingToasts();
        Assert.Contains($"CONTUL TĂU: {Shown}", toasts);
        Assert.Contains($"{Shown.ToUpperInvariant()}: {Shown}", toasts);
    }

    [Theory]
    [InlineData("/api/cont/intra")]
    [InlineData("/api/link/use")]
    [InlineData("/api/cont/uitat")]
    [InlineData("/api/cont/sterge")]
    [InlineData("/api/cod")]
    [InlineData("/api/turneu")]
    public void A_services_refusal_shows_as_written_in_its_windows_hint(string path)
    {
        peer.On(path, PeerReply.Refusal(Hostile));
        game.StartAs(new PlayerProfile { Name = "Ana" });
        Ask(path);
        // Hints of a running request start with "Se ", as in "Se verifică…", so the wait passes
        // over both the empty hint and that one and ends at the server's words.
        game.Until(() => Hint(path) != "" && !Hint(path).StartsWith("Se ", StringComparison.Ordinal), 10f);

        Assert.Equal(Shown, Hint(path));
        // A refusal is an ordinary answer, so it must not be logged as a warning or worse.
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_log_in_that_brings_no_account_id_is_a_failure()
    {
        peer.On("/api/cont/intra", PeerReply.Accepted);
        game.StartAs(new PlayerProfile { Name = "Ana" });
        var id = game.Table.profil.Id;
        Ask("/api/cont/intra");
        game.Until(() => game.Call("TestAccountHint") == "Nu a mers. Încearcă din nou.", 10f);
        Assert.Equal(id, game.Table.profil.Id);
    }

    [Theory]
    [InlineData("/api/cont/intra")]
    [InlineData("/api/cont/parola")]
    [InlineData("/api/link/use")]
    public void An_agreement_that_brings_no_account_id_shows_the_servers_words_and_changes_nothing(string path)
    {
        // Ok is true but no id comes with it. The words in Error are then shown, where the bare
        // agreement of the log-in test above gives the general failure line.
        peer.On(path, PeerReply.Answer(new ServiceAnswer { Ok = true, Error = Hostile }));
        game.StartAs(new PlayerProfile { Name = "Ana" });
        var id = game.Table.profil.Id;
        Ask(path);
        game.Until(() => Hint(path) != "" && !Hint(path).StartsWith("Se ", StringComparison.Ordinal), 10f);

        Assert.Equal(Shown, Hint(path));
        Assert.Equal(id, game.Table.profil.Id);
    }

    /// <summary>
    /// Takes each request to the point where it is sent. Logging in, using a link and deleting ask
    /// for a confirmation, so those end with TestConfirmYes; the tournament's request goes out as
    /// its window opens.
    /// </summary>
    private void Ask(string path)
    {
        switch (path)
        {
            case "/api/cont/intra":
                game.Run("call TestAccountOpen", "call TestAccountLogin ana secret1", "call TestConfirmYes");
                break;
            case "/api/link/use":
                game.Run("call TestLinkOpen", "call TestLinkUse abc123", "call TestConfirmYes");
                break;
            case "/api/cont/uitat":
                game.Run("call TestMailOpen 2", "call TestMailFill ana - -");
                break;
            case "/api/cont/parola":
                game.Run("call TestMailOpen 3", "call TestMailFill 123456 altceva1 altceva1");
                break;
            case "/api/cont/sterge":
                game.Run("call TestDeleteOpen", "call TestDelete -", "call TestConfirmYes");
                break;
            case "/api/turneu":
                game.Call("TestEvening");
                break;
            default:
                game.Run("call TestCodeOpen", "call TestCodeSend VARA2026");
                break;
        }
    }

    /// <summary>
    /// Returns an empty string for the tournament until a text with "Ion" is on the screen, which
    /// lets the callers poll it. That window's hint is found among the visible texts, while the
    /// others have a call that reports it.
    /// </summary>
    private string Hint(string path) => path switch
    {
        "/api/cont/intra" => game.Call("TestAccountHint"),
        "/api/link/use" => game.Call("TestLinkState").Split(" | ")[1],
        "/api/cont/uitat" or "/api/cont/parola" => game.Call("TestMailState").Split(" | ")[2].Split(" || ")[0],
        "/api/cont/sterge" => game.Call("TestDeleteHint"),
        "/api/turneu" => game.Texts.FirstOrDefault(text => text.Contains("Ion", StringComparison.Ordinal)) ?? "",
        _ => game.Call("TestCodeMessage"),
    };
}
