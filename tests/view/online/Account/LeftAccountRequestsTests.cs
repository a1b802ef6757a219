/*
 * Follows tournament and club requests across a change of account, against a loopback peer whose
 * syncs stay unanswered, so the account changes only when a test makes it. Open shows a window,
 * which sends its own request; Act then carries out one action in it, and Sent lists the id and
 * verb of each request that the peer got. A test holds an answer, changes the account through
 * LogIn or HandOut, releases the answer and looks at what was sent or shown. Replies must be
 * registered before the step that asks for them.
 */
namespace Vano.View.Tests;

/// <summary>The tournament's and the club's requests that the account which was left asked for, and their answers.</summary>
public sealed class LeftAccountRequestsTests : IDisposable
{
    private const string Evening = "/api/turneu";
    private const string Club = "/api/club";
    private const string NextAccount = "cont-nou";

    /// <summary>
    /// Serves all the club actions: Ana leads and is a member, "Ion" is the one to kick, and the
    /// single club in List is the one that joining by index 0 takes.
    /// </summary>
    private static readonly ClubResponse InClub = new()
    {
        Ok = true,
        InClub = true,
        Club = new ClubInfo
        {
            Id = "c1",
            Name = "Vulturii",
            Leader = true,
            Members = [new() { Name = "Ana", Leader = true, Me = true }, new() { Name = "Ion" }],
        },
        List = [new() { Id = "c2", Name = "Joker", Open = true, Members = 3 }],
    };

    /// <summary>
    /// In is left unset, so the player is not yet signed up, unlike in the replies that the later
    /// tests register.
    /// </summary>
    private static readonly EveningResponse Gathering = new() { Ok = true, State = 1, Count = 4, Left = 100 };

    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public LeftAccountRequestsTests()
    {
        peer.On("/api/sync", PeerReply.Silence);
        peer.On("/api/cont/intra", PeerReply.Answer(new SyncResponse { Ok = true, Text = NextAccount }));
        peer.On(Evening, PeerReply.Answer(Gathering));
        peer.On(Club, PeerReply.Answer(InClub));
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        // The id "ana" lets a test tell her requests from those of the next account; the xp is
        // just what the clubs' minimum level takes.
        game.StartAs(new PlayerProfile
        {
            Id = "ana",
            Key = "key-ana",
            User = "ana",
            Name = "Ana",
            Xp = Levels.XpForLevel(Economy.ClubMinLevel),
            Chips = 5000,
        });
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData(Evening, "join")]
    [InlineData(Club, "leave")]
    [InlineData(Club, "create")]
    [InlineData(Club, "join")]
    [InlineData(Club, "say")]
    [InlineData(Club, "kick")]
    public void A_request_that_waited_its_turn_goes_out_for_no_other_account_and_leaves_the_next_one_free_to_ask(string path, string what)
    {
        // The club is loaded once with an immediate answer, because the reply to the next opening
        // is held and the action would otherwise have no club to act on.
        if (path == Club)
        {
            Open(path);
            game.Until(() => game.Call("TestClubLoaded") == "true", 10f);
            game.Call("TestClubClose");
        }

        var release = new TaskCompletionSource();
        peer.On(path, PeerReply.Answer(path == Club ? InClub : Gathering) with { After = release.Task });
        // Received requests add up over the whole test, so the new one is recognised by the count
        // rising by one.
        var asked = Sent(path).Length;
        Open(path);
        game.Until(() => Sent(path).Length == asked + 1, 10f);
        // The window's own request is still unanswered, so this action has to wait its turn behind
        // it.
        Act(path, what);
        game.Wait(0.5);
        game.Call(path == Club ? "TestClubClose" : "TestEveningClose");
        // The account changes while the action still waits; the release after it frees the turn,
        // which is when the action could wrongly go out.
        LogIn();
        release.SetResult();
        game.Wait(1);

        // Looks at the verb under any id: the waiting action may go out neither for the account
        // that was left nor in the name of the next.
        Assert.DoesNotContain(Sent(path), request => request.Do == what);

        peer.On(path, PeerReply.Answer(path == Club ? InClub : Gathering));
        Open(path);
        game.Until(() => game.Call(path == Club ? "TestClubLoaded" : "TestEveningLoaded") == "true", 10f);
        Act(path, what);
        game.Until(() => Sent(path).Any(request => request.Do == what), 10f);
        game.Wait(0.5);
        // The list covers the test from its start, so a single entry shows both that the old
        // action never left and that the new account's went out once.
        Assert.Equal([NextAccount], Sent(path).Where(request => request.Do == what).Select(request => request.Id));
    }

    [Theory]
    [InlineData("join", "log-out")]
    [InlineData("get", "log-in")]
    public void The_answer_to_a_tournament_request_of_the_account_that_was_left_shows_nothing_to_the_next(string verb, string change)
    {
        var release = new TaskCompletionSource();
        var registered = PeerReply.Answer(new EveningResponse { Ok = true, State = 1, In = true, Count = 5, Left = 100 });
        // A join needs the window loaded first with the ordinary answer, and only its own reply is
        // held. For "get" the opening itself is the request, so the held reply must be in place
        // before Open.
        if (verb == "join")
        {
            Open(Evening);
            game.Until(() => game.Call("TestEveningLoaded") == "true", 10f);
            peer.On(Evening, registered with { After = release.Task });
            Act(Evening, "join");
        }
        else
        {
            peer.On(Evening, registered with { After = release.Task });
            Open(Evening);
        }

        game.Until(() => Sent(Evening).Any(request => request.Do == verb && request.Id == "ana"), 10f);
        if (change == "log-in")
        {
            LogIn();
        }
        else
        {
            // The peer never answers a sync here, so the logged-out answer is handed straight to
            // the table.
            game.Table.HandOut(new SyncResponse { Ok = true, LoggedOut = true });
        }

        release.SetResult();
        game.Wait(2);

        // The late answer says In = true; had it been taken, the evening would be known to the
        // next account.
        Assert.StartsWith("turneul de seară: cunoscut=False ", game.Call("TestEveningState"), StringComparison.Ordinal);
        Assert.DoesNotContain("Turneul de seară începe!", game.Texts);
        Assert.False(game.Table.hud.EveningOpen);
    }

    [Fact]
    public void The_next_account_signed_up_for_the_evening_is_asked_to_sit_down_as_the_last_one_was()
    {
        peer.On(Evening, PeerReply.Answer(new EveningResponse { Ok = true, State = 1, In = true, Count = 5, Left = 100 }));
        Open(Evening);
        game.Until(() => game.Call("TestEveningAsked") == "true", 10f);
        // The question is turned down, yet the game still remembers that it was asked. That memory
        // must not pass to the next account, or it would never be asked.
        game.Call("TestConfirmNo");
        LogIn();

        Open(Evening);
        game.Until(() => game.Call("TestEveningLoaded") == "true", 10f);
        game.Wait(0.5);

        Assert.Equal("true", game.Call("TestEveningAsked"));
    }

    private void Open(string path) => game.Call(path == Club ? "TestClubOpen" : "TestEvening");

    /// <summary>
    /// The evening's verbs, leaving and kicking go through a confirmation, answered yes here;
    /// creating, joining and writing in the club are sent directly. The default arm is "say".
    /// </summary>
    private void Act(string path, string what)
    {
        switch (path, what)
        {
            case (Evening, _):
                game.Call("TestEveningDo", what);
                game.Call("TestConfirmYes");
                break;
            case (_, "leave"):
                game.Call("TestClubLeave");
                game.Call("TestConfirmYes");
                break;
            case (_, "kick"):
                game.Call("TestClubKick", "Ion");
                game.Call("TestConfirmYes");
                break;
            case (_, "create"):
                game.Call("TestClubCreateOpen");
                game.Call("TestClubCreate", "Dealul_Mare", 1);
                break;
            case (_, "join"):
                game.Call("TestClubJoin", 0);
                break;
            default:
                game.Call("TestClubSay", "pa");
                break;
        }
    }

    /// <summary>
    /// Relies on the constructor's "/api/cont/intra" reply, whose Text is the id waited for here,
    /// so the change is complete when this returns.
    /// </summary>
    private void LogIn()
    {
        game.Run("call TestAccountOpen", "call TestAccountLogin ion secret1", "call TestConfirmYes");
        game.Until(() => game.Table.profil.Id == NextAccount, 10f);
    }

    /// <summary>
    /// The club and the tournament have request types of their own; both are cut down to the same
    /// pair so that the tests can compare them alike.
    /// </summary>
    private (string Id, string Do)[] Sent(string path) => path == Club
        ? [.. peer.Received<ClubRequest>(path).Select(request => (request.Id, request.Do))]
        : [.. peer.Received<EveningRequest>(path).Select(request => (request.Id, request.Do))];
}
