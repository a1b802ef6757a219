/*
 * Leaves a question open on the screen while a log-in completes beneath it, then answers yes and
 * checks that nothing is sent in the new account's name. A LoopbackPeer gives fixed answers and
 * records the requests; the one to the log-in is held back by loggedIn. The order is the point:
 * the log-in must reach the peer, then the question opens, then the answer is let go, and only
 * after the profile has changed is yes pressed.
 */
namespace Vano.View.Tests;

/// <summary>A question about the account's friends or club that is still up when another account is entered here.</summary>
public sealed class QuestionsAcrossLogInTests : IDisposable
{
    /// <summary>
    /// The id that the log-in's answer brings; it tells requests made for the new account from
    /// those of the old.
    /// </summary>
    private const string Entered = "cont-intrat";

    private readonly LoopbackPeer peer = new();
    private readonly TaskCompletionSource loggedIn = new();
    private readonly GameFixture game;

    public QuestionsAcrossLogInTests()
    {
        // Both accounts know Ana and share a club: a question answered for the wrong one would still find its target.
        peer.On("/api/prieteni", PeerReply.Answer(new SocialResponse
        {
            Ok = true,
            Friends = [new SocialPlayer { Name = "Ana", Rel = Relation.Friend, Registered = true }],
            Player = new SocialProfile { Name = "Ana", Rel = Relation.Friend, Registered = true },
        }));
        peer.On("/api/club", PeerReply.Answer(new ClubResponse
        {
            Ok = true,
            InClub = true,
            Club = new ClubInfo
            {
                Id = "c1",
                Name = "Vecinii",
                Leader = true,
                Members = [new ClubMemberInfo { Name = "Ilinca", Me = true, Leader = true }, new ClubMemberInfo { Name = "Ana" }],
            },
        }));
        peer.On("/api/cont/intra", PeerReply.Answer(new SyncResponse { Ok = true, Text = Entered }) with { After = loggedIn.Task });
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        game.StartAs(new PlayerProfile { Id = "me", Key = "key-me", User = "ilinca", Name = "Ilinca", Xp = Levels.XpForLevel(6) });
    }

    /// <summary>
    /// Releases the held answer in case a test failed before doing so; it is usually released
    /// already, which is why this is a Try.
    /// </summary>
    public void Dispose()
    {
        loggedIn.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// Removing a friend is given two yeses, in case one question follows another; the rest are
    /// given one.
    /// </summary>
    [Theory]
    [InlineData("remove", 2)]
    [InlineData("block", 1)]
    [InlineData("leave", 1)]
    [InlineData("kick", 1)]
    [InlineData("invite", 1)]
    public void Its_answer_does_nothing_for_the_account_entered_since(string question, int yeses)
    {
        // Entering another account asks for a yes of its own, which has to be out of the way
        // before the question under test appears.
        game.Run("call TestAccountOpen", "call TestAccountLogin ion secret1", "call TestConfirmYes", "call TestAccountClose");
        game.Until(() => peer.Received<SyncRequest>("/api/cont/intra").Length == 1, 10f);
        Ask(question);
        Assert.True(game.Table.hud.ConfirmOpen);

        loggedIn.SetResult();
        game.Until(() => game.Table.profil.Id == Entered, 10f);
        for (var i = 0; i < yeses; i++)
        {
            game.Run("call TestConfirmYes", "wait 0.3");
        }

        game.Wait(1);
        // Both the account and the action must match, since the new account may well fetch its own
        // lists.
        Assert.DoesNotContain(peer.Received<SocialRequest>("/api/prieteni"), sent => sent.Id == Entered && sent.Do == question);
        Assert.DoesNotContain(peer.Received<ClubRequest>("/api/club"), sent => sent.Id == Entered && sent.Do == question);
        Assert.False(game.Table.hud.FriendsOpen);
    }

    /// <summary>
    /// Brings up the question by the way a player would meet it: from Ana's sheet, from the club
    /// window, or, for an invitation, from a sync's news. The sheet and the club are waited for, as
    /// their actions depend on what the server answered.
    /// </summary>
    private void Ask(string question)
    {
        switch (question)
        {
            case "remove" or "block":
                game.Call("TestSheet", "Ana");
                game.Until(() => game.Call("TestSheetKnown") == "true", 10f);
                game.Call("TestSheetDo", question);
                break;
            case "leave" or "kick":
                game.Call("TestClubOpen");
                game.Until(() => game.Call("TestClubLoaded") == "true", 10f);
                game.Run(question == "leave" ? "call TestClubLeave" : "call TestClubKick Ana");
                break;
            default:
                game.Call("TestSocialNews", Json.Write(new SyncResponse { InviteFrom = "Ana", InviteCode = "ABC123" }));
                break;
        }
    }
}
