/*
 * Gives the game the largest counts an int can hold and checks that the chat and the sheet are
 * still drawn whole. One fixed answer serves every request to the friends address, so it carries
 * the lists, the sheet's profile and the chat together.
 */
namespace Vano.View.Tests;

/// <summary>Counts from the friends service, however large, leave neither the chat nor a player's sheet half shown.</summary>
public sealed class SocialCountsTests : IDisposable
{
    private readonly LoopbackPeer peer = new();
    private readonly GameFixture game;

    public SocialCountsTests()
    {
        // Two unread counts of 2,147,483,647 add up to 4,294,967,294, which no int can hold; the
        // two trophy counts do the same for the sheet.
        peer.On("/api/prieteni", PeerReply.Answer(new SocialResponse
        {
            Ok = true,
            Friends =
            [
                new SocialPlayer { Name = "Ana", Rel = Relation.Friend, Unread = int.MaxValue },
                new SocialPlayer { Name = "Ion", Rel = Relation.Friend, Unread = int.MaxValue },
            ],
            Incoming = [new SocialPlayer { Name = "Dan" }],
            Player = new SocialProfile { Name = "Ana", Rel = Relation.Friend, Trophies = [int.MaxValue, int.MaxValue] },
            ChatWith = "Ana",
            Chat = [new ChatLine { Text = "salut" }],
        }));
        game = new GameFixture { Options = new GameOptions { Seed = 1, Server = peer.Address } };
        game.StartAs(new PlayerProfile { Id = "me", Key = "key-me", User = "ilinca", Name = "Ilinca", Xp = Levels.XpForLevel(6) });
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void The_chat_and_the_sheet_show_whole_when_the_counts_add_up_past_any_number()
    {
        game.Call("TestChatOpen", "Ana");
        game.Until(() => game.Call("TestChatState").Contains("mesaje 1", StringComparison.Ordinal), 10f);
        // The total stops at the largest int instead of wrapping round to a negative number.
        Assert.EndsWith($"necitite în total {int.MaxValue} | ultimul: el: salut", game.Call("TestChatState"));
        game.Call("TestChatClose");

        game.Call("TestSheet", "Ana");
        game.Until(() => game.Call("TestSheetKnown") == "true", 10f);
        game.Wait(0.3);
        Assert.DoesNotContain("Se încarcă…", game.Texts);
        // A sheet that broke off while being filled could leave its trace only in the log, so that
        // is checked along with the texts.
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
    }
}
