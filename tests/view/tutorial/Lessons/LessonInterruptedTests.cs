/*
 * Checks that a logout reported by the server during a lesson ends the lesson and brings back the
 * earlier table. A LoopbackPeer plays the server, and its answer to a sync is exchanged halfway
 * through the test.
 */
namespace Vano.View.Tests;

/// <summary>A lesson that something from outside ends before the player does.</summary>
public sealed class LessonInterruptedTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public LessonInterruptedTests()
    {
        // The answer is in place before the game starts, so that a sync made early on finds one.
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true }));
        game = new GameFixture
        {
            Size = new(1280, 720),
            Options = new() { Seed = 1, Seats = 3, Level = BotDifficulty.Greu, Server = peer.Address },
            Pace = new HurriedPace(4),
        };
        game.StartAs(new PlayerProfile { Id = "me", Key = "key-me", User = "ana", Name = "Ana", Chips = 1000 });
    }

    public void Dispose()
    {
        // The game goes first, as it still talks to the peer.
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void Logged_out_in_the_middle_of_a_lesson_the_new_guest_gets_the_table_from_before_it()
    {
        game.StartLesson(1);
        game.FollowLesson(untilStep: 5);
        // From here on a sync says that the account is logged out. The probe asks for one at once,
        // and the empty user name then marks the new guest.
        peer.On("/api/sync", PeerReply.Answer(new SyncResponse { Ok = true, LoggedOut = true }));
        game.Call("TestSync");
        game.Until(() => game.Table.profil.User.Length == 0, 20f);
        game.Wait(0.5);

        Assert.False(game.Table.Tutorial || game.Table.hud.CoachOpen);
        Assert.True(game.Table.hud.MenuOpen);
        // Three seats and Greu come from the options in the constructor, so the lesson's own table
        // must be gone.
        Assert.Equal((3, 3, BotDifficulty.Greu), (game.Table.numarJucatori, game.Table.game.Players.Count, game.Table.dificultateBoti));
    }
}
