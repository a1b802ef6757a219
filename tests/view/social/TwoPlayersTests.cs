/*
 * Plays one story through two game processes that share one peer process as their server. A game
 * learns of the other's action only when it asks the server, so each step is a command followed by
 * Until, whose condition often asks again before it reads a probe. The steps build on each other:
 * saved accounts, friendship, chat, a gift of chips and last a report.
 */
namespace Vano.View.Tests;

public sealed class TwoPlayersTests
{
    [Fact]
    public void Two_games_at_one_server_befriend_write_both_ways_give_and_report()
    {
        // Disposal runs in reverse order, so both games end before the server that they talk to.
        using var peer = new PeerProcess();
        using var ana = new GameProcess(peer.Address, seed: 1);
        using var ion = new GameProcess(peer.Address, seed: 2);
        var (anaName, ionName) = (Saved(ana, "ana"), Saved(ion, "ion"));

        // The request reaches the other side with its sync, as the count on the friends button.
        ana.Run($"call TestSocialDo add {ionName}");
        Until(ion, () => Synced(ion, "TestHasRequest") == "true");
        ion.Run($"call TestSocialDo accept {anaName}");
        Until(ana, () => Polled(ana, "TestHasFriend") == "true");

        ana.Run($"call TestChatOpen {ionName}");
        Until(ana, () => ana.Answer("TestChatLoaded") == "true");
        // The underscore arrives as a space: the expected text below is "salut, Ion".
        ana.Run("call TestChatSend salut,_Ion");
        Until(ana, () => ana.Answer("TestChatState").EndsWith("ultimul: eu: salut, Ion", StringComparison.Ordinal));
        ion.Run($"call TestChatOpen {anaName}");
        Until(ion, () => ion.Answer("TestChatState").EndsWith("ultimul: el: salut, Ion", StringComparison.Ordinal));
        // The markup must come through as plain characters on both sides, neither stripped nor
        // applied.
        ion.Run("call TestChatSend <size=300>hei</size>");
        Until(ion, () => ion.Answer("TestChatState").EndsWith("ultimul: eu: <size=300>hei</size>", StringComparison.Ordinal));
        ana.Run($"call TestChatOpen {ionName}");
        Until(ana, () => ana.Answer("TestChatState").EndsWith("ultimul: el: <size=300>hei</size>", StringComparison.Ordinal));

        // Both balances are read before the gift, so the later waits compare against them: 100
        // less for the giver, 100 more for the receiver.
        var (anaChips, ionChips) = (Chips(ana), Chips(ion));
        ana.Run($"call TestSheet {ionName}");
        Until(ana, () => ana.Answer("TestSheetKnown") == "true");
        ana.Run("call TestGift 100");
        Until(ana, () => ana.Answer("TestSheetCan").Contains("jetoanele lui 1100", StringComparison.Ordinal));
        Until(ana, () => Chips(ana) == anaChips - 100);
        // Synced is called here for the sync itself, which brings the gift into Ion's profile;
        // Chips then reads that profile.
        Until(ion, () => Synced(ion, "TestProfile").Length > 0 && Chips(ion) == ionChips + 100);
        ion.Run($"call TestSheet {anaName}");
        Until(ion, () => ion.Answer("TestSheetKnown") == "true");
        ion.Run("call TestSheetDo report", "call TestReport 5");
        Until(ion, () => ion.Answer("TestReportOpen") == "false" && peer.Control("social/reports").Length > 0);

        // Three fields are expected, the last being the 5 that was passed to TestReport.
        Assert.Matches(@"^\S+ \S+ 5$", peer.Control("social/reports"));
    }

    /// <summary>Saves the game's account at the server, lets its profile reach it, and gives the player's name.</summary>
    private static string Saved(GameProcess game, string user)
    {
        // The game's start, slow on a busy machine, is not counted against the waits below.
        game.Answer("TestName");
        game.Run("wait 1", "call TestAccountOpen", $"call TestAccountForm {user} parola1 parola1");
        Until(game, () => game.Answer("TestMailState").Contains($"utilizator „{user}”", StringComparison.Ordinal));
        game.Run("call TestSync", "wait 1");
        // An answer that starts with "prieteni 0" shows that the friends lists have come back for
        // the new account, still empty, before the other game looks for this player.
        Until(game, () => Polled(game, "TestSocial").StartsWith("prieteni 0", StringComparison.Ordinal));
        return game.Answer("TestName");
    }

    /// <summary>Asks for the friends lists again, lets the answer come, and reads a probe.</summary>
    private static string Polled(GameProcess game, string probe)
    {
        game.Run("call TestSocialDo list -", "wait 0.3");
        return game.Answer(probe);
    }

    /// <summary>Synchronises the profile, lets the answer come, and reads a probe.</summary>
    private static string Synced(GameProcess game, string probe)
    {
        game.Run("call TestSync", "wait 0.3");
        return game.Answer(probe);
    }

    private static int Chips(GameProcess game) => Json.Read<PlayerProfile>(game.Answer("TestProfile"))!.Chips;

    /// <summary>
    /// Tries the condition at least once and then every 0.2 s of game time. Conditions may send
    /// commands, so they must bear repeating. The deadline is looked at only after a failed try,
    /// and the failure carries the game's own errors.
    /// </summary>
    private static void Until(GameProcess game, Func<bool> condition)
    {
        var end = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, "still not so after 20 s\n" + game.Errors);
            game.Run("wait 0.2");
        }
    }
}
