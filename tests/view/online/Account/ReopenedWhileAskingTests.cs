/*
 * Closes a window while its request is unanswered, opens it again, and checks that it still
 * reports the running request, sends no second one and brings the answer forward. The theory
 * covers four requests: saving an account, adding a mail address, a forgotten password and a gift
 * code. Open, Press, Shown, Asked and Answered each turn the path into that window's own buttons,
 * texts and signs. The answer waits on a task that the test releases only after the second
 * closing.
 */
namespace Vano.View.Tests;

/// <summary>A window put away while its request is on its way, and opened again before the answer.</summary>
public sealed class ReopenedWhileAskingTests : IDisposable
{
    private const string Save = "/api/cont/nou";
    private const string Mail = "/api/cont/mail";
    private const string Forgot = "/api/cont/uitat";
    private const string Gift = "/api/cod";

    private readonly LoopbackPeer peer = new();
    private GameFixture? game;

    public ReopenedWhileAskingTests() => peer.On("/api/sync", PeerReply.Silence);

    public void Dispose()
    {
        game?.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(Save, "Se face legătura cu serverul…")]
    [InlineData(Mail, "Se trimite codul…")]
    [InlineData(Forgot, "Se face legătura cu serverul…")]
    [InlineData(Gift, "Se verifică…")]
    public void It_says_that_the_request_still_runs_asks_nothing_twice_and_the_answer_comes_to_the_front(string path, string running)
    {
        var play = game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        play.StartAs(new PlayerProfile { Id = "ana", Key = "key-ana", User = path == Mail ? "ana" : "", Name = "Ana" });
        var release = new TaskCompletionSource();
        // Scripted before the window opens and held until release completes, so the closing and
        // opening below happen with the request still under way.
        peer.On(path, Answer(path) with { After = release.Task });
        Open(path);
        Press(path);
        play.Until(() => Asked(path) == 1, 10f);

        // The close button of the dialog brings back the account window, from which the same face is opened again.
        play.Click("Buton inchide");
        play.Wait(0.3);
        Open(path);
        Assert.Equal(running, Shown(path));
        // Press fills the fields again, so the second press is a complete request that only the
        // one already running can hold back.
        Press(path);
        play.Wait(0.5);
        Assert.Equal(running, Shown(path));

        // Put away once more: a mailed code's face comes up over the account window that the close brought back.
        play.Click("Buton inchide");
        play.Wait(0.3);
        release.SetResult();
        play.Until(() => Answered(path), 10f);
        play.Wait(0.5);
        Assert.Equal(1, Asked(path));
        // For the two mailed codes the closing brought the account window back, so this also shows
        // that the code's face took its place.
        Assert.False(play.Table.hud.AccountOpen);
    }

    /// <summary>
    /// The texts differ by path because Answered looks for the gift's words on the screen, while
    /// the other paths are recognised by the profile or by the face that is shown.
    /// </summary>
    private static PeerReply Answer(string path) => path == Gift
        ? PeerReply.Answer(new CodeResponse { Ok = true, Text = "+500 de jetoane" })
        : PeerReply.Answer(new SyncResponse { Ok = true, Text = path == Mail ? "a***@e***.ro" : "" });

    /// <summary>The way a player reaches the window: the shop's button, or the account window and its button for the face.</summary>
    private void Open(string path)
    {
        var play = game!;
        switch (path)
        {
            case Gift:
                // On the second pass the shop may still be open behind the closed dialog, and then
                // only the button is pressed.
                if (!play.Table.hud.ShopOpen)
                {
                    play.Run("call TestShop", "wait 0.5");
                }

                play.Click("Buton Am un cod");
                break;
            case Mail or Forgot:
                // Closing the dialog leads back to the account window, so it is opened here only
                // when it is not already up.
                if (!play.Table.hud.AccountOpen)
                {
                    play.Call("TestAccountOpen");
                    play.Wait(0.3);
                }

                play.Click(path == Mail ? "Buton Adaugă e-mail" : "Buton Am uitat parola");
                break;
            default:
                play.Call("TestAccountOpen");
                break;
        }

        play.Wait(0.3);
    }

    private void Press(string path)
    {
        var play = game!;
        switch (path)
        {
            case Gift:
                play.TypeInto("Cod de cadou", "VARA2026");
                play.Click("Buton Folosește codul");
                break;
            case Mail:
                play.TypeInto("Camp 1", "ana@exemplu.ro");
                play.Click("Trimite codul");
                break;
            case Forgot:
                play.TypeInto("Camp 1", "ana");
                play.Click("Trimite codul");
                break;
            default:
                play.TypeInto("Utilizator nou", "ana");
                play.TypeInto("Parola noua", "secret1");
                play.TypeInto("Parola din nou", "secret1");
                play.Click("Buton Salvează contul");
                break;
        }
    }

    /// <summary>
    /// The mail state is one line of fields parted by " | ", with the hint in the third, up to " ||
    /// ". From "a | b | hint || c" the first split takes "hint || c" and the second leaves "hint".
    /// </summary>
    private string Shown(string path) => path switch
    {
        Gift => game!.Call("TestCodeMessage"),
        Save => game!.Call("TestAccountHint"),
        _ => game!.Call("TestMailState").Split(" | ")[2].Split(" || ")[0],
    };

    private int Asked(string path) => path == Gift ? peer.Received<CodeRequest>(path).Length : peer.Received<SyncRequest>(path).Length;

    /// <summary>
    /// Each path has its own sign that the answer was taken in: the granted text, the saved user
    /// name, the face for the mailed code or the one for a new password.
    /// </summary>
    private bool Answered(string path) => path switch
    {
        Gift => game!.Call("TestCodeMessage") == "+500 de jetoane",
        Save => game!.Table.profil.User == "ana",
        Mail => game!.Table.TestMailCodeFace(),
        _ => game!.Table.TestMailResetFace(),
    };
}
