namespace Vano.View.Tests;

/// <summary>Games that the test peer serves, and what they ask of it.</summary>
internal static class PeerGames
{
    public static GameFixture Device(PeerProcess peer)
    {
        var game = PeerGame.At(peer);
        peer.Switch("Today", game.Date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        return game;
    }

    /// <summary>Until the queue is empty, no sync runs, and the peer holds the account's profile.</summary>
    /// <param name="seconds">How much of the game's time that may take; a far server's syncs take longer.</param>
    public static void UntilSynced(this GameFixture game, PeerProcess peer, float seconds = 20f) => game.Until(
        () => SyncIdle(game.Call("TestQueue"), game.Table.TestAccount())
            && peer.Control($"services/profile?id={game.Table.profil.Id}").Length > 0,
        seconds);

    /// <summary>Whether the answers of "TestQueue" and "TestAccount" say that nothing waits to be sent and no sync is out.</summary>
    public static bool SyncIdle(string queue, string account) =>
        queue.StartsWith("actiuni la coada 0", StringComparison.Ordinal) && account.EndsWith("False", StringComparison.Ordinal);

    /// <summary>Signs the player up for the evening tournament from its window, which is left closed.</summary>
    public static void SignUpForTheEvening(this GameFixture game)
    {
        game.Call("TestEvening");
        game.Run("until TestEveningLoaded");
        game.Call("TestEveningDo", "join");
        game.UntilShown("Mă înscriu");
        game.Wait(0.3);
        game.Click("Mă înscriu");
        game.Until(() => game.Call("TestEveningIn") == "true", 15f);
        game.Call("TestEveningClose");
    }

    /// <summary>Clicks a field, as a player would, and types into it.</summary>
    public static void TypeInto(this GameFixture game, string field, string text)
    {
        game.Click(field);
        game.Hand.Type(text);
    }

    public static string AppliedFor(this PeerProcess peer, string id) => peer.Control($"services/applied?id={id}");

    public static PlayerProfile? CopyOf(this PeerProcess peer, string id) =>
        Json.Read<PlayerProfile>(peer.Control($"services/profile?id={id}"));
}
