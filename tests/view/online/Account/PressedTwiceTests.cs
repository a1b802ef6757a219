/*
 * Presses a button twice while the server holds its answer back, and checks that one request
 * leaves and that no refusal spoils the success. One theory covers two windows, saving a guest's
 * account and withdrawing from the tournament, with the request path choosing between them. Open
 * prepares the window and sets the game field, which Asked and Done depend on, directly or through
 * the peer. Syncs stay unanswered throughout, so the change that Done looks for comes from the
 * request under test.
 */
namespace Vano.View.Tests;

/// <summary>A button pressed again before the server has answered the first press.</summary>
public sealed class PressedTwiceTests : IDisposable
{
    private const string Save = "/api/cont/nou";
    private const string Evening = "/api/turneu";

    private readonly LoopbackPeer peer = new();
    private GameFixture? game;

    public PressedTwiceTests() => peer.On("/api/sync", PeerReply.Silence);

    public void Dispose()
    {
        game?.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(Save, "Buton Salvează contul", "Contul e salvat deja.")]
    [InlineData(Evening, "Retrage-te", "Nu te poți retrage acum.")]
    public void A_second_press_before_the_answer_asks_nothing_more_and_no_refusal_follows_the_success(
        string path, string button, string refusal)
    {
        var play = Open(path);
        var (first, second) = (new TaskCompletionSource(), new TaskCompletionSource());
        // Held until first completes, which keeps the request open during the second press.
        peer.On(path, Answer(path, ok: true, "") with { After = first.Task });
        play.Click(button);
        play.Until(() => Asked(path) == 1, 10f);
        // Scripted only after the first request has arrived, so this refusal can reach none but a
        // second one.
        peer.On(path, Answer(path, ok: false, refusal) with { After = second.Task });
        play.Click(button);
        play.Wait(0.5);

        first.SetResult();
        play.Until(() => Done(path), 10f);
        // Had a second request gone out, its refusal would come now, after the success, and show
        // in the hint or be heard as the error sound.
        second.SetResult();
        play.Wait(1.5);

        Assert.Equal(1, Asked(path));
        Assert.DoesNotContain("eroare", play.Sounds);
        Assert.DoesNotContain(refusal, path == Save ? play.Call("TestAccountHint") : play.Call("TestEveningState"));
    }

    /// <summary>A guest's account window with its save column filled, or a registered player's tournament window.</summary>
    private GameFixture Open(string path)
    {
        // In is true because only a registered player can withdraw. The test scripts the same path
        // again once the window has loaded from this answer.
        peer.On(Evening, PeerReply.Answer(new EveningResponse { Ok = true, State = 0, In = true, Count = 3, Left = 3600 }));
        var play = game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        play.StartAs(new PlayerProfile
        {
            Id = "ana",
            Key = "key-ana",
            User = path == Save ? "" : "ana",
            Name = "Ana",
            Xp = Levels.XpForLevel(Economy.EveningMinLevel),
            Chips = 5000,
        });
        if (path == Save)
        {
            play.Call("TestAccountOpen");
            play.Wait(0.3);
            play.TypeInto("Utilizator nou", "ana");
            play.TypeInto("Parola noua", "secret1");
            play.TypeInto("Parola din nou", "secret1");
        }
        else
        {
            play.Call("TestEvening");
            play.Until(() => play.Call("TestEveningLoaded") == "true", 10f);
        }

        return play;
    }

    /// <summary>The save's answer, or the tournament's to a withdrawal, after which the player is not registered.</summary>
    private static PeerReply Answer(string path, bool ok, string error) => path == Save
        ? PeerReply.Answer(new SyncResponse { Ok = ok, Error = error })
        : PeerReply.Answer(new EveningResponse { Ok = ok, Error = error, State = 0, In = false, Count = 2, Left = 3600 });

    /// <summary>
    /// Loading the tournament window uses the same path as withdrawing, so only the requests that
    /// say "leave" are counted.
    /// </summary>
    private int Asked(string path) => path == Save
        ? peer.Received<SyncRequest>(Save).Length
        : peer.Received<EveningRequest>(Evening).Count(request => request.Do == "leave");

    private bool Done(string path) => path == Save
        ? game!.Table.profil.User == "ana"
        : game!.Call("TestEveningOut") == "true";
}
